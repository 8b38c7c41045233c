using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillpine.Engine.Graphics;

/// <summary>
/// A Skia shader that lives for one draw. Every effect pass makes several, and SkiaSharp's wrappers for them would be most of a frame's
/// garbage, so these few calls go straight to the library under it.
/// </summary>
internal readonly unsafe partial struct ShaderHandle : IDisposable
{
    private const string Library = "libSkiaSharp";

    private ShaderHandle(nint pointer) => Pointer = pointer;

    /// <summary>Zero for the default value, which stands for no shader.</summary>
    public nint Pointer { get; }

    /// <summary>The surface's present pixels, filtered and clamped. Until it is disposed, drawing on the surface copies it first.</summary>
    public static ShaderHandle Of(SKSurface surface)
    {
        var (image, sampling) = (sk_surface_new_image_snapshot(surface.Handle), Painter.Smooth);
        var shader = sk_image_make_shader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        sk_image_unref(image);
        return new ShaderHandle(shader);
    }

    /// <summary>Uniforms and children are in the order in which the effect declares them.</summary>
    public static ShaderHandle Of(SKRuntimeEffect effect, ReadOnlySpan<float> uniforms, ReadOnlySpan<nint> children)
    {
        var data = sk_data_new_with_copy(uniforms, uniforms.Length * sizeof(float));
        var shader = sk_runtimeeffect_make_shader(effect.Handle, data, children, children.Length, null);
        sk_data_unref(data);
        return new ShaderHandle(shader);
    }

    public void Fill(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        sk_paint_set_shader(paint.Handle, Pointer);
        canvas.DrawRect(area, paint);
        sk_paint_set_shader(paint.Handle, 0);
    }

    public void Dispose()
    {
        if (Pointer != 0)
            sk_shader_unref(Pointer);
    }

    [LibraryImport(Library)]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport(Library)]
    private static partial nint sk_image_make_shader(nint image, SKShaderTileMode x, SKShaderTileMode y, void* sampling, void* matrix);

    [LibraryImport(Library)]
    private static partial nint sk_data_new_with_copy(ReadOnlySpan<float> values, nint bytes);

    [LibraryImport(Library)]
    private static partial nint sk_runtimeeffect_make_shader(nint effect, nint data, ReadOnlySpan<nint> children, nint count, void* matrix);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_shader(nint paint, nint shader);

    [LibraryImport(Library)]
    private static partial void sk_image_unref(nint image);

    [LibraryImport(Library)]
    private static partial void sk_data_unref(nint data);

    [LibraryImport(Library)]
    private static partial void sk_shader_unref(nint shader);
}
