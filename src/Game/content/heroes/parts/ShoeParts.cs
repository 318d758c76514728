namespace Tidelark.Game.Content;

/// <summary>
/// Big sneakers, in the foot bone's frame (origin at the ankle, toe along +z): a thick sole,
/// a rounded upper with a toe cap, laces, a side flash and a heel tab. The sole's underside
/// lies exactly on the ground line when the figure stands at rest.
/// </summary>
public static class ShoeParts
{
    public static void Shoe(MeshBuilder m, HeroBuild b, HeroLook look, int side)
    {
        float s = b.shoeScale;
        float bottom = -HeroRig.AnkleHeight;
        float toe = HeroRig.ToeReach * s, heel = HeroRig.HeelReach * s;
        float length = toe + heel, mid = (toe - heel) * 0.5f;
        var upper = Paint.Faces(look.shoe, 0.12f);

        m.AddBox(new Vector3(0f, bottom + 0.025f, mid), new Vector3(0.17f * s, 0.05f, length + 0.01f), Paint.Faces(look.sole, 0.05f), 0.018f);
        m.AddBox(new Vector3(0f, bottom + 0.085f, mid - 0.01f), new Vector3(0.152f * s, 0.105f, length - 0.02f), upper, 0.045f);
        m.AddBox(new Vector3(0f, bottom + 0.07f, toe - 0.06f * s), new Vector3(0.148f * s, 0.075f, 0.12f * s), Paint.Faces(look.shoeAccent, 0.1f), 0.034f);
        m.AddFrustum(new Vector3(0f, bottom + 0.09f, -0.005f), b.ankleRadius + 0.03f, b.ankleRadius + 0.02f, 0.09f, 10, look.shoe);
        m.AddBox(new Vector3(0f, bottom + 0.135f, toe * 0.42f), new Vector3(0.07f * s, 0.022f, 0.13f * s), look.laces, 0.008f);
        m.AddBox(new Vector3(0f, bottom + 0.13f, -heel + 0.015f), new Vector3(0.06f, 0.07f, 0.03f), look.shoeAccent, 0.01f);
        // The side flash, on the outer side where the camera catches it.
        m.AddBox(new Vector3(side * 0.077f * s, bottom + 0.08f, mid), new Vector3(0.012f, 0.035f, length * 0.5f), look.shoeAccent, 0.004f);
    }
}
