namespace Quillmoor.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool, or Linux's signals.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a Linux virtual screen.";
}
