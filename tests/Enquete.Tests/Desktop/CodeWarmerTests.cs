using System.Reflection;
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class CodeWarmerTests
{
    // the runtime's own library ships compiled ahead; the tests' build of the game is plain IL, which the warm-up is for
    [Theory]
    [InlineData("System.Private.CoreLib", true)]
    [InlineData("enquete", false)]
    [InlineData("Enquete.Game", false)]
    public void Only_an_assembly_compiled_ahead_is_left_unwarmed(string name, bool ahead)
    {
        Assert.Equal(ahead, CodeWarmer.CompiledAhead(Assembly.Load(name)));
    }

    [Fact]
    public void An_assembly_without_a_file_counts_as_plain_il()
    {
        var generated = System.Reflection.Emit.AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("in-memory"), System.Reflection.Emit.AssemblyBuilderAccess.Run);
        Assert.False(CodeWarmer.CompiledAhead(generated));
    }
}
