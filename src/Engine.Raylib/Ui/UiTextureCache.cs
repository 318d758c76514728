using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RImage = Raylib_cs.Image;
using RTexture = Raylib_cs.Texture2D;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// GPU copies of the game's painted pictures (<see cref="Texture2D"/>): uploaded on first draw,
/// again when the picture's version moves, freed when the picture has been collected. Rows go
/// up as they are stored (bottom row first), so the UI's y-up texture coordinates sample them
/// directly. No mipmaps: the software rasteriser samples mipmapped textures at about twice the
/// cost, and the icon painter paints close to the size icons are shown at.
/// </summary>
sealed unsafe class UiTextureCache
{
    sealed class Entry
    {
        public RTexture texture;
        public int version;
        public readonly WeakReference<Texture2D> owner;
        public Entry(Texture2D t) { owner = new WeakReference<Texture2D>(t); }
    }

    readonly List<Entry> all = new();
    int framesToSweep = SweepInterval;
    const int SweepInterval = 180;

    /// <summary>GL id of the picture's texture, uploading it first when needed; 0 when it cannot be.</summary>
    public uint Get(Texture2D picture)
    {
        if (picture.BackendHandle is Entry e)
        {
            if (e.version != picture.version && picture.isReadable) Refresh(e, picture);
            return e.texture.Id;
        }
        if (!picture.isReadable) return 0; // let go after an upload whose GPU copy is gone
        e = new Entry(picture);
        Create(e, picture);
        picture.BackendHandle = e;
        all.Add(e);
        return e.texture.Id;
    }

    static void Create(Entry e, Texture2D picture)
    {
        fixed (byte* p = picture.pixels)
        {
            var image = new RImage { Data = p, Width = picture.width, Height = picture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            e.texture = RL.LoadTextureFromImage(image);
        }
        e.version = picture.version;
        RL.SetTextureFilter(e.texture, picture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        RL.SetTextureWrap(e.texture, picture.wrapMode == TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        picture.Uploaded();
    }

    static void Refresh(Entry e, Texture2D picture)
    {
        fixed (byte* p = picture.pixels) RL.UpdateTexture(e.texture, p);
        e.version = picture.version;
        picture.Uploaded();
    }

    /// <summary>Once a frame: every few seconds free the textures of pictures nobody holds any more.</summary>
    public void Sweep()
    {
        if (--framesToSweep > 0) return;
        framesToSweep = SweepInterval;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].owner.TryGetTarget(out _)) continue;
            RL.UnloadTexture(all[i].texture);
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void UnloadAll()
    {
        foreach (var e in all)
        {
            RL.UnloadTexture(e.texture);
            if (e.owner.TryGetTarget(out var t) && t.BackendHandle == e) t.BackendHandle = null;
        }
        all.Clear();
    }
}
