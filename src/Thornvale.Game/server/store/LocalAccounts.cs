using System.Security.Cryptography;
using System.Text;

namespace Thornvale.Game;

/// <summary>The accounts of this device: a key file for each name, which only its owner may read.</summary>
public static class LocalAccounts
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Named by a hash, since a name may hold anything that a path must not.</summary>
    public static string PathOf(string name) =>
        Path.Combine(
            Application.DataFolder,
            "accounts",
            $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name))[..8])}.pem"
        );

    public static AccountKey Open(string name) => AccountKey.FromPem(File.ReadAllText(PathOf(name)));

    /// <summary>A file that is there is never replaced, however damaged: it is the only way to its player.</summary>
    public static AccountKey OpenOrCreate(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
            return Open(name);

        var key = AccountKey.Generate();
        WriteSecret(path, $"Thornvale account: {name}\n{key.ToPem()}\n");
        return key;
    }

    private static void WriteSecret(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}
