namespace Quillmoor.Tests.Desktop;

/// <summary>A table of cases that needs Xvfb and xdotool, or Linux's signals.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a Linux virtual screen.";
}
