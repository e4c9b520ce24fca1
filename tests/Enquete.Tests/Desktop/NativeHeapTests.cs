using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class NativeHeapTests
{
    // the C library of the Linux machines the game runs on takes the limit; elsewhere there is none to set
    [Fact]
    public void The_arena_limit_is_taken_on_linux_only()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.LimitArenas());
    }
}
