using SQLite;

namespace Thornvale.Tests;

/// <summary>A data folder that holds one veteran, for a server in a process of its own, and an operator's shell.</summary>
public abstract class OneVeteranOnDisk : IDisposable
{
    private readonly GameRig rig = new();
    private protected readonly BareClient client = Population.OfVeterans(1)[0];
    private protected readonly SQLiteConnection shell = Population.OpenFile();

    private protected static string[] LogLines =>
        File.ReadAllLines(Path.Combine(Application.DataFolder, "server.log"));

    public void Dispose()
    {
        shell.Dispose();
        rig.Dispose();
        GC.SuppressFinalize(this);
    }
}
