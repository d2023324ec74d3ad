using System.Reflection;

namespace Tessella.Tests;

/// <summary>Finds the tests whose own body calls <see cref="Fresh"/>, and so shares no state with any other test.</summary>
public static class FreshCalls
{
    const byte Call = 0x28;

    /// <summary>The kinds of metadata token that a call to a method of another assembly, or of this one, carries.</summary>
    static readonly byte[] MethodTokens = [0x0A, 0x06];

    public static bool Made(MethodInfo method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var i = 0; i + 4 < code.Length; i++)
        {
            if (code[i] == Call && MethodTokens.Contains(code[i + 4]) && Callee(method.Module, BitConverter.ToInt32(code, i + 1)) == typeof(Fresh))
                return true;
        }

        return false;
    }

    /// <summary>The type whose method a token names. The scan reads bytes that are not instructions too, so a token may name nothing.</summary>
    static Type? Callee(Module module, int token)
    {
        try
        {
            return module.ResolveMethod(token)?.DeclaringType;
        }
        catch (Exception error) when (error is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }
}
