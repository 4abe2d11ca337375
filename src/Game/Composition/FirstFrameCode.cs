using System.Reflection;
using System.Runtime.CompilerServices;

namespace Runetap.Game.Composition;

/// <summary>
/// Compiles, on a worker while the window opens, the code the main thread runs between the open window and the
/// end of the first frame (the host's frame, the boot scene, its components, the renderer), which it would
/// otherwise compile itself, method by method, as it first calls each one. Nothing is run: a method that cannot
/// be compiled ahead is simply compiled when first called, as before.
/// </summary>
public static class FirstFrameCode
{
    private static readonly string[] Namespaces =
    [
        "Runetap.Engine.Hosting", "Runetap.Engine.Scenes", "Runetap.Engine.Nodes", "Runetap.Engine.Ui",
        "Runetap.Engine.Graphics", "Runetap.Engine.Input", "Runetap.Engine.Timing", "Runetap.Engine.Tweens",
        "Runetap.Engine.Injection", "Runetap.Engine.Audio", "Runetap.Game.Logo", "ZuviLibrary.UI", "ZuviLibrary.Audio",
    ];

    private static readonly Assembly[] Assemblies =
        [typeof(Engine.Hosting.GameHost).Assembly, typeof(FirstFrameCode).Assembly, typeof(ZuviLibrary.UI.ImageFillProgressBar).Assembly];

    /// <summary>Compiles each assembly's share on a worker of its own.</summary>
    public static Task<int[]> CompileInBackground() => Task.WhenAll(Array.ConvertAll(Assemblies, assembly => Task.Run(() => Compile(assembly))));

    /// <summary>Compiles the methods of <paramref name="assembly"/> in the first frame's namespaces; returns how many.</summary>
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the game's own assemblies are reflected on here, and a published game keeps them whole (only the framework is trimmed).")]
    public static int Compile(Assembly assembly)
    {
        int compiled = 0;
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition || type.IsInterface || type.Namespace is not { } ns || Array.IndexOf(Namespaces, ns) < 0) continue;
            foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (Prepare(method)) compiled++;
            foreach (var constructor in type.GetConstructors(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (Prepare(constructor)) compiled++;
        }
        return compiled;
    }

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return false;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
        {
            return false;
        }
    }
}
