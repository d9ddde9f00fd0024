using System.Text;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Thornvale.Game;

/// <summary>One file of the content folder. Whatever is wrong with it is noted, not thrown.</summary>
internal sealed class ContentFile(string folder, string name, List<ContentProblem> problems)
{
    private static readonly UTF8Encoding strictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public string Name => name;

    /// <summary>False for a file that is missing, or that a crash or a full disk has cut to nothing.</summary>
    public bool HasContent => new FileInfo(FullPath) is { Exists: true, Length: > 0 };

    private string FullPath => Path.Combine(folder, name);

    public ContentPlace PlaceOf(YamlNode node) => new(name, node.Start.Line);

    public void Report(YamlNode node, string text) => Report(node.Start.Line, text);

    public void Report(long line, string text) => problems.Add(new(new(name, line), text));

    public string ReadText()
    {
        try
        {
            return File.ReadAllText(FullPath, strictUtf8);
        }
        catch (DecoderFallbackException)
        {
            Report(line: 1, "the file must be saved as UTF-8");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Report(line: 1, fault.Message);
        }
        return "";
    }

    /// <summary>The file's one YAML map; an empty one for a file that is empty or broken.</summary>
    public YamlMappingNode ReadMap()
    {
        var parser = new Parser(new StringReader(ReadText()));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (YamlException fault)
        {
            Report(fault.Start.Line, fault.Message);
            return [];
        }
        // The parser throws these, without a place, for some unclosed brackets.
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            Report(parser.Current?.Start.Line ?? 1, "this is not valid YAML");
            return [];
        }

        if (stream.Documents is [{ RootNode: YamlMappingNode map }])
            return map;
        if (stream.Documents is [.., var last])
            Report(last.RootNode, "the file must hold one map of names to values");
        return [];
    }
}
