/*
 * Checks that the texts of a notification reach the macOS and Windows commands only as data, by
 * comparing the command lines built for a plain and a hostile notification.
 */
using Pomvale.Desktop.Services.Notifications;
using Pomvale.Game.Services;

namespace Pomvale.Tests.Desktop.Notifications;

public sealed class CommandNotifierTests
{
    static readonly Notification Plain = new("Apples", "Harvest!", "", "", default);
    static readonly Notification Hostile = Plain with { Title = "-e \" & (do shell script \"id\")", Text = "'; $(calc) <b>Äpfel" };

    [Fact]
    public void On_macOS_the_texts_are_arguments_of_a_fixed_script()
    {
        var script = CommandNotifier.MacOS(Plain, "icon.png").ArgumentList[1];

        Assert.Equal(["-e", script, "--", Hostile.Title, Hostile.Text], CommandNotifier.MacOS(Hostile, "icon.png").ArgumentList);
    }

    [Fact]
    public void On_Windows_a_fixed_script_reads_the_texts_from_its_environment()
    {
        var command = CommandNotifier.Windows(Hostile, @"C:\O'Brien\icon.png");

        // The quote in the path would end a quoted string, so equal arguments show that neither it
        // nor the texts were pasted into the script.
        Assert.Equal(CommandNotifier.Windows(Plain, "icon.png").ArgumentList, command.ArgumentList);
        // Single also fails if two variables held the same text.
        Assert.All([Hostile.Title, Hostile.Text, @"C:\O'Brien\icon.png"], text =>
            Assert.Contains("$env:" + command.Environment.Single(variable => variable.Value == text).Key, command.ArgumentList[^1]));
    }
}
