namespace Tidelark.Game.Content;

// Water courses: the lanes sunk into a channel the hero rides by boat.
public sealed partial class BlockBuilder
{
    /// <summary>Depth of the channel bed under the water.</summary>
    public const float ChannelBed = -3.3f;

    /// <summary>
    /// Water across the three lanes from zFrom to zTo: the boat's solid, an opaque bed (so the
    /// channel still reads as water when the see-through surface is switched off), the surface
    /// sheet and a few ripples. With a lip, the street ends in a wall face the hero drops over.
    /// </summary>
    public void Channel(float zFrom, float zTo, Color bed, Color surface, Color ripple, BoxColors? lip = null)
    {
        float e = Track.HalfWidth;
        if (lip is BoxColors l)
        {
            Floor("Channel lip", -e, e, zFrom, zFrom + 0.5f, l, 0f, -ChannelBed);
            zFrom += 0.5f;
        }
        ground.AddBox(new Vector3(0f, ChannelBed - 0.2f, (zFrom + zTo) * 0.5f), new Vector3(e * 2f, 0.4f, zTo - zFrom), new BoxColors(bed));
        WaterSolid("Water", -e, e, zFrom, zTo, Track.WaterLevel);
        WaterSheet(-e, e, zFrom, zTo, Track.WaterLevel + 0.05f, surface);
        int ripples = (int)((zTo - zFrom) / 4f);
        for (int i = 0; i < ripples; i++)
        {
            float z = rng.Range(zFrom + 1f, zTo - 1f), x = rng.Range(-6.5f, 4f);
            WaterSheet(x, x + rng.Range(0.8f, 2.5f), z, z + rng.Range(0.15f, 0.3f), Track.WaterLevel + 0.07f, ripple);
        }
    }

    /// <summary>A slipway from the water up to the street across the three lanes, with grip ribs.</summary>
    public void Slipway(float zFrom, float zTo, BoxColors colors, Color ribs)
    {
        float e = Track.HalfWidth;
        Ramp("Slipway", -e, e, zFrom, zTo, -Track.WaterLevel, colors, Track.WaterLevel);
        for (float z = zFrom + 1f; z < zTo; z += 1.2f)
        {
            float y = Track.WaterLevel * (1f - (z - zFrom) / (zTo - zFrom)) + 0.02f;
            ground.AddPanel(new Vector3(0f, y, z), new Vector2(e * 2f, 0.12f), Vector3.UnitY, ribs);
        }
    }

    /// <summary>The channel's side walls: from the bed up to a kerb of this height, solid all the way.</summary>
    public void ChannelWalls(float zFrom, float zTo, float kerb, float width, BoxColors colors)
    {
        float e = Track.HalfWidth;
        Wall("Channel wall L", -e - width, -e, zFrom, zTo, kerb - ChannelBed, colors, 0.06f, ChannelBed);
        Wall("Channel wall R", e, e + width, zFrom, zTo, kerb - ChannelBed, colors, 0.06f, ChannelBed);
    }
}
