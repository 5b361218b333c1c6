using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on a low-priority background thread while the boot runs, as a
/// ready-to-run build would have done ahead of time. Without it, the first frame of each screen
/// stops to compile the code that builds and draws it. Nothing is called, only compiled.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts compiling every method of the assemblies, in the order given.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Warm(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warmer" };
        thread.Start();
    }

    private static void Warm(Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                // Open generic code has no machine code until it is given type arguments.
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared))
                    if (!method.IsAbstract && !method.ContainsGenericParameters) Prepare(method.MethodHandle);
                foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static)) Prepare(constructor.MethodHandle);
            }
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>().ToArray();
        }
    }

    private static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException
            or InvalidProgramException or NotSupportedException)
        {
            // Methods the runtime cannot compile on their own are compiled when first called, as before.
        }
    }
}
