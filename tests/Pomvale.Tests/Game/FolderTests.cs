/*
 * Keeps the game's folders in layers by searching their source files for using lines that point to
 * a higher folder.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Pomvale.Tests.Game;

public class FolderTests
{
    /// <summary>
    /// The order is the rule. A folder missing here has index -1, so any listed folder that uses it
    /// is reported.
    /// </summary>
    static readonly string[] TopToBottom = ["Scenes", "Menus", "Grounds", "Crops", "Market", "Frame", "Art", "Farm", "Services"];

    [Fact]
    public void A_folder_uses_only_folders_below_it()
    {
        var upwards =
            from folder in TopToBottom.Index()
            from file in Directory.GetFiles(Path.Combine(GameSources(), folder.Item), "*.cs", SearchOption.AllDirectories)
            from use in Regex.Matches(File.ReadAllText(file), @"using (?:static )?Pomvale\.Game\.(\w+)")
            where Array.IndexOf(TopToBottom, use.Groups[1].Value) < folder.Index
            select $"{Path.GetFileName(file)} uses {use.Groups[1]}";

        Assert.Empty(upwards);
    }

    /// <summary>
    /// The compiler fills in this file's path, so the sources must still lie there when the test
    /// runs.
    /// </summary>
    static string GameSources([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Pomvale.Game");
}
