namespace Tidelark.Engine;

public enum FilterMode { Point, Bilinear }
public enum TextureWrapMode { Clamp, Repeat }

/// <summary>
/// A picture as plain data: RGBA bytes, four per pixel, row 0 at the bottom (y up, like the UI).
/// The game's icon painter fills these; the backend uploads them and re-uploads whenever
/// <see cref="version"/> moves (after <see cref="Apply"/>). A picture that is only shown can let
/// its pixels go once uploaded (<see cref="MarkNoLongerReadable"/>).
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, string name = "Texture")
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.name = name;
        pixelArray = new byte[this.width * this.height * 4];
    }

    byte[] pixelArray;
    bool releaseAfterUpload;

    public string name { get; set; }
    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>RGBA, 4 bytes a pixel, rows bottom to top. Reading them once they were let go
    /// after upload is a fault in the reader, and throws.</summary>
    public byte[] pixels => isReadable ? pixelArray
        : throw new InvalidOperationException($"picture '{name}' let its pixels go after upload (it was marked as only shown): they cannot be read");

    /// <summary>False once the pixels were let go after upload; the size and the GPU copy stay.</summary>
    public bool isReadable { get; private set; } = true;

    /// <summary>
    /// For pictures that are only shown: the backend lets the pixels go once it has uploaded
    /// them. Headless runs never upload, so they stay there.
    /// </summary>
    public void MarkNoLongerReadable() => releaseAfterUpload = true;

    /// <summary>Called by the backend right after an upload.</summary>
    public void Uploaded()
    {
        if (!releaseAfterUpload || !isReadable) return;
        pixelArray = Array.Empty<byte>();
        isReadable = false;
    }

    public int version { get; private set; }

    /// <summary>Owned by the backend (its uploaded texture). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        Color32 k = c;
        int i = (y * width + x) * 4;
        pixels[i] = k.r; pixels[i + 1] = k.g; pixels[i + 2] = k.b; pixels[i + 3] = k.a;
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        int i = (y * width + x) * 4;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    public void Fill(Color c)
    {
        Color32 k = c;
        for (int i = 0; i < pixels.Length; i += 4) { pixels[i] = k.r; pixels[i + 1] = k.g; pixels[i + 2] = k.b; pixels[i + 3] = k.a; }
    }

    /// <summary>Marks the pixels changed so the backend uploads them again.</summary>
    public void Apply()
    {
        if (!isReadable) { Log.Warn($"picture '{name}' was let go after upload: its pixels cannot change"); return; }
        version++;
    }
}
