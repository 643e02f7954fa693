using Pomvale.Driver.Processes;

namespace Pomvale.Tests;

/// <summary>A test that runs other programs, and is skipped where one of them is not installed.</summary>
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(params string[] programs)
    {
        if (programs.FirstOrDefault(program => !ChildProcess.IsInstalled(program)) is { } missing)
            Skip = $"{missing} is not installed; scripts/test installs it.";
    }
}
