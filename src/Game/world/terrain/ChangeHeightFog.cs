namespace Tidelark.Game;

/// <summary>
/// Pulls the fog in as the hero climbs during a flight, so the ground below fades out and the
/// sky-change backdrop fades in with the height; scene switches put the fog back.
///
/// Lifecycle: FixedUpdate while a flight plays; <see cref="ResetValue"/> from every scene switch.
/// </summary>
public class ChangeHeightFog : MonoBehaviour
{
    public float maxHeight = 50f;
    /// <summary>Fog start and end on the ground.</summary>
    public Vector2 fogOrigin = new(70f, 130f);
    /// <summary>The nearest the fog start and end come.</summary>
    public Vector2 fogMinValue = new(0f, 30f);

    public override void FixedUpdate()
    {
        var hero = Modules.mainCharacter;
        if (Modules.statusGame != StatusGame.flyScene || hero == null || hero.IsDestroyed) return;
        float h = maxHeight != 0f ? hero.transform.position.Y / maxHeight : 0f;
        float s = MathF.Max(fogOrigin.X - Modules.distanceFogTempleX, 0f);
        float e = MathF.Max(fogOrigin.Y - Modules.distanceFogTempleY, 0f);
        s -= h * s;
        e -= h * e;
        RenderSettings.fogStartDistance = MathF.Max(s, fogMinValue.X);
        RenderSettings.fogEndDistance = MathF.Max(e, fogMinValue.Y);
        SetBackdropAlpha(h);
    }

    /// <summary>Fog back to the ground values of the scene family (the temple pulls it in).</summary>
    public void ResetValue(bool resetColorTemple)
    {
        float s = fogOrigin.X - Modules.distanceFogTempleX;
        float e = fogOrigin.Y - Modules.distanceFogTempleY;
        RenderSettings.fogStartDistance = s < 0f ? fogMinValue.X : s;
        RenderSettings.fogEndDistance = e < 0f ? fogMinValue.Y : e;
        if (Modules.statusGame == StatusGame.flyScene && resetColorTemple) SetBackdropAlpha(0f);
    }

    static void SetBackdropAlpha(float alpha)
    {
        var c = Modules.colorBGChangeMap;
        var mat = Modules.matBGChangeMap;
        if (mat != null) mat.color = new Color(c.r, c.g, c.b, alpha);
    }
}
