using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovel.Engine;

/// <summary>Compiles methods ahead of their first call, where .NET would do it in the middle of a frame.</summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Compile(Assembly[] code)
    {
        foreach (var member in code.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMembers(Declared)))
        {
            if (member is not MethodBase { ContainsGenericParameters: false } method || method.GetMethodBody() is null)
                continue;

            // The runtime passes over a method that has no entry point yet.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
