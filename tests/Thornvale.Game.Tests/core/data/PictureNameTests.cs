using System.Text.RegularExpressions;

namespace Thornvale.Game.Tests;

/// <summary>A picture that is not there paints as a gap. The content check covers only those that content names.</summary>
public sealed class PictureNameTests
{
    [Fact]
    public void EveryPictureNamedInCodeIsDrawn()
    {
        var folders = Directory.GetDirectories(Path.Combine(Resources.Root, "art")).Select(Path.GetFileName);
        var literal = new Regex($"""(?<=")({string.Join('|', folders)})/\w+(?=")""");
        var names = Directory
            .EnumerateFiles(Path.Combine(Resources.Root, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => literal.Matches(File.ReadAllText(file)), (_, match) => match.Value)
            .ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(Resources.Picture(name).Exists));
    }
}
