using System.Reflection;
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class AheadCompiledTests
{
    // the runtime's own libraries ship compiled ahead; the tests' build of the game is plain IL, which the warm-up is for
    [Theory]
    [InlineData("System.Private.CoreLib", true)]
    [InlineData("System.Linq", true)]
    [InlineData("enquete", false)]
    [InlineData("Enquete.Game", false)]
    [InlineData("Raylib-cs", false)]
    public void Only_an_assembly_compiled_ahead_holds_native_code(string name, bool ahead)
    {
        Assert.Equal(ahead, AheadCompiled.Holds(Assembly.Load(name)));
    }

    [Fact]
    public void An_assembly_without_a_file_counts_as_plain_il()
    {
        var generated = System.Reflection.Emit.AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("in-memory"), System.Reflection.Emit.AssemblyBuilderAccess.Run);
        Assert.False(AheadCompiled.Holds(generated));
    }

    // the game's own Release build, compiled ahead on this machine, where the build has left it
    [Fact]
    public void A_release_build_compiled_ahead_is_seen_as_such()
    {
        var ahead = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Enquete.Desktop", "obj", "Release", "net10.0", "ahead", "Enquete.Game.dll");
        if (!File.Exists(ahead)) return;
        var context = new System.Runtime.Loader.AssemblyLoadContext("ahead", isCollectible: true);
        try
        {
            Assert.True(AheadCompiled.Holds(context.LoadFromAssemblyPath(Path.GetFullPath(ahead))));
        }
        finally
        {
            context.Unload();
        }
    }
}
