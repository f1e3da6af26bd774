using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

[assembly: DisableRuntimeMarshalling]

namespace Brackenmoor.Engine.Drawing;

/// <summary>
/// Draws textured triangles through Skia's C interface. The managed one wants arrays of the exact length and makes a
/// finalisable object for each call, which a frame can't afford.
/// </summary>
static partial class Triangles
{
    const string Library = "libSkiaSharp";

    /// <summary>The paint's shader is the texture, which the corners' colours multiply.</summary>
    public static void Draw(
        SKCanvas surface,
        SKPaint paint,
        ReadOnlySpan<Vector2> places,
        ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<uint> colors,
        ReadOnlySpan<ushort> indices
    )
    {
        var vertices = Copy(SKVertexMode.Triangles, places.Length, places, texels, colors, indices.Length, indices);
        Draw(surface.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        Release(vertices);
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint Copy(
        SKVertexMode mode,
        int count,
        ReadOnlySpan<Vector2> places,
        ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<uint> colors,
        int indexCount,
        ReadOnlySpan<ushort> indices
    );

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void Draw(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void Release(nint vertices);
}
