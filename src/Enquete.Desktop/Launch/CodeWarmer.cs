using System.Reflection;
using System.Runtime.CompilerServices;

namespace Enquete.Desktop.Launch;

/// <summary>
/// Compiles the game's own code on a worker thread once the first menu frame is shown, while the
/// players read the menu: the first scenario they choose is then built and drawn without waiting for
/// the compiler on the main thread (most of a first load's time). Running it changes nothing else.
/// A build whose code was compiled ahead (a Release build, a published one) has its first load as
/// quick without it, and would only pay the types and compiled stubs of every method (6–11 MB).
/// </summary>
public static class CodeWarmer
{
    /// <summary>Starts compiling the methods of the game's assemblies, the scenes' first.</summary>
    public static void Start()
    {
        // a build compiled wholly ahead has nothing to compile
        if (!RuntimeFeature.IsDynamicCodeCompiled || AheadCompiled.Holds(typeof(CodeWarmer).Assembly)) return;
        Assembly[] assemblies = [typeof(Enquete.Game.GameHost).Assembly, typeof(Enquete.Platform.Engine).Assembly, typeof(CodeWarmer).Assembly];
        var worker = new Thread(() => Warm(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "warm-up" };
        worker.Start();
    }

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static void Warm(Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared)) Prepare(method);
                foreach (var constructor in type.GetConstructors(Declared)) Prepare(constructor);
            }
    }

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t != null).ToArray()!;
        }
    }

    static void Prepare(MethodBase method)
    {
        try
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) return;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or TypeLoadException or BadImageFormatException or NotSupportedException)
        {
            // that method is compiled when it is first called, as without the warm-up
        }
    }
}
