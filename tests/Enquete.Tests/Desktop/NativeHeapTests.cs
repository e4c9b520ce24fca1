using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class NativeHeapTests
{
    // the C library of the Linux machines the game runs on takes both limits (the arenas, the bound of blocks given their own pages); elsewhere there is none to set
    [Fact]
    public void The_heap_limits_are_taken_on_linux_only()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Limit());
    }
}
