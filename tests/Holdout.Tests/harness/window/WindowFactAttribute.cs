namespace Holdout.Tests;

/// <summary>A test that needs an X server of its own, and so is skipped on other systems than Linux.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Needs Xvfb.";
    }
}
