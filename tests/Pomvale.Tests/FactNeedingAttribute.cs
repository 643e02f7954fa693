using Pomvale.Driver.Processes;

namespace Pomvale.Tests;

/// <summary>A test that runs other programs, and is skipped where one of them is not installed.</summary>
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(params string[] programs) => Skip = SkipWithout(programs);

    internal static string? SkipWithout(string[] programs) =>
        programs.FirstOrDefault(program => !ChildProcess.IsInstalled(program)) is { } missing
            ? $"{missing} is not installed; scripts/test installs it."
            : null;
}

/// <summary>A table of cases that runs other programs, and is skipped where one of them is not installed.</summary>
public sealed class TheoryNeedingAttribute : TheoryAttribute
{
    public TheoryNeedingAttribute(params string[] programs) => Skip = FactNeedingAttribute.SkipWithout(programs);
}

/// <summary>A test that mounts a small disk of its own and runs other programs, and is skipped where it can't do either.</summary>
public sealed class FactNeedingDiskAttribute : FactAttribute
{
    public FactNeedingDiskAttribute(params string[] programs) => Skip = LoopDisk.WhyNot ?? FactNeedingAttribute.SkipWithout(programs);
}

/// <summary>A table of cases that mounts a small disk of its own, and is skipped where it can't.</summary>
public sealed class TheoryNeedingDiskAttribute : TheoryAttribute
{
    public TheoryNeedingDiskAttribute() => Skip = LoopDisk.WhyNot;
}
