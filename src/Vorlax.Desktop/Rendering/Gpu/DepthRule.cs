using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorlax.Desktop.Rendering;

/// <summary>
/// How a surface's depth must compare with what is drawn to be drawn itself, beyond the one rule (no farther) that the window
/// library keeps. It reaches the driver's own calls through the library, where the library lets it; elsewhere every surface is
/// drawn by that one rule, which gives the same picture for more work.
/// </summary>
internal static unsafe class DepthRule
{
    private const int Less = 0x0201, Equal = 0x0202, LessOrEqual = 0x0203, Greater = 0x0204;
    private const int OffsetFill = 0x8037;

    /// <summary>How far, in the driver's units, a surface drawn with <see cref="Behind"/> is moved away from the lens.</summary>
    private const float OffsetSlope = 1, OffsetSteps = 4;

    private static readonly Calls? Driver = Find();

    /// <summary>
    /// From now on a surface is drawn a hair behind where it stands, and only where it is nearer than what is drawn
    /// (<paramref name="onlyWhereDrawn"/> false), or only at the very depth that it itself drew there with the same rule (true). So a
    /// surface drawn twice, once whole and once by this rule, never passes where it was drawn whole.
    /// </summary>
    public static void Behind(bool onlyWhereDrawn)
    {
        if (Driver is { } calls)
        {
            calls.DepthFunc(onlyWhereDrawn ? Equal : Less);
            calls.Enable(OffsetFill);
            calls.PolygonOffset(OffsetSlope, OffsetSteps);
        }
    }

    /// <summary>
    /// From now on a surface is drawn only where something nearer has been drawn already, and true if so; false where the library
    /// does not let it, and the depth is then not to be tested at all.
    /// </summary>
    public static bool Hidden()
    {

        Driver?.DepthFunc(Greater);
        return Driver is not null;
    }

    /// <summary>Back to the usual rule: drawn where no farther than what is drawn, where it stands.</summary>
    public static void Usual()
    {
        if (Driver is { } calls)
        {
            calls.DepthFunc(LessOrEqual);
            calls.Disable(OffsetFill);
        }
    }

    private static Calls? Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library))
        {
            return null;
        }

        // The library keeps each of the driver's calls that it loaded in a variable of its own.
        nint Call(string name) => NativeLibrary.TryGetExport(library, "glad_" + name, out nint variable) ? *(nint*)variable : 0;

        var (depthFunc, enable, disable, offset) = (Call("glDepthFunc"), Call("glEnable"), Call("glDisable"), Call("glPolygonOffset"));
        return depthFunc == 0 || enable == 0 || disable == 0 || offset == 0 ? null : new Calls(
            (delegate* unmanaged[Cdecl]<int, void>)depthFunc, (delegate* unmanaged[Cdecl]<int, void>)enable,
            (delegate* unmanaged[Cdecl]<int, void>)disable, (delegate* unmanaged[Cdecl]<float, float, void>)offset);
    }

    private sealed class Calls(
        delegate* unmanaged[Cdecl]<int, void> depthFunc, delegate* unmanaged[Cdecl]<int, void> enable,
        delegate* unmanaged[Cdecl]<int, void> disable, delegate* unmanaged[Cdecl]<float, float, void> polygonOffset)
    {
        public void DepthFunc(int rule) => depthFunc(rule);

        public void Enable(int what) => enable(what);

        public void Disable(int what) => disable(what);

        public void PolygonOffset(float slope, float steps) => polygonOffset(slope, steps);
    }
}
