using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using NativeImage = Corvane.Native.Types.KVImage;

namespace Corvane.Types;

/// <summary>A native image: a size and an RGBA pixel array.</summary>
public sealed unsafe class KVImage : KVObject
{
    public KVImage(nint ptr, bool releaseOnFinalize)
        : base(ptr, releaseOnFinalize)
    {
    }

    /// <summary>A sprite over a new RGBA32 texture of the image, or null when it has no pixel array.</summary>
    public Sprite? CreateKessumSprite()
    {
        int width = 0;
        int height = 0;
        KVIntArray? pixels = new KVIntArray(NativeImage.kvImage_getData(Ptr, &width, &height), false).SafeNull();
        if (pixels is null)
        {
            return null;
        }

        int count = 0;
        nint buffer = pixels.GetUnsafeBuffer(ref count);

        // A size that disagrees with the pixel count is the library's fault; no texture can be made of it.
        if (buffer == 0 || width <= 0 || height <= 0 || (long)width * height != count)
        {
            Log.Warning($"Image {this} is {width}x{height} but has {count} pixels; no sprite made.");
            return null;
        }

        Texture texture = Texture.FromRgba32(width, height, new ReadOnlySpan<byte>((void*)buffer, count * 4));
        GC.KeepAlive(this);
        return new Sprite(texture, 0, 0, width, height, new Vector2(0.5f, 0.5f));
    }
}
