using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The scene's light, fog and sky, shared by every draw. Scenes set these when they build;
/// <see cref="ResetToDefaults"/> brings back a clear afternoon.
/// </summary>
public static class RenderSettings
{
    public static bool fog = true;
    public static Color fogColor;
    public static float fogStartDistance;
    public static float fogEndDistance;
    /// <summary>Ambient light from the sky (faces pointing up get this).</summary>
    public static Color ambientLight;
    /// <summary>Ambient light bounced from the ground (faces pointing down get this).</summary>
    public static Color ambientGroundColor;
    /// <summary>The direction the sunlight travels (from the sun towards the ground).</summary>
    public static Vector3 lightDirection;
    public static Color lightColor;
    /// <summary>Sky gradient behind the world: top of the view to the horizon.</summary>
    public static Color skyTop;
    public static Color skyHorizon;
    /// <summary>Off: the camera's background colour fills the view instead of the gradient.</summary>
    public static bool drawSky = true;
    /// <summary>When set, its sky gradient replaces <see cref="skyTop"/> and <see cref="skyHorizon"/> (zones swap skies).</summary>
    public static Material? skybox;

    static RenderSettings() => ResetToDefaults();

    public static void ResetToDefaults()
    {
        fog = true;
        fogColor = new Color(0.80f, 0.89f, 0.96f, 1f);
        fogStartDistance = 60f;
        fogEndDistance = 190f;
        ambientLight = new Color(0.52f, 0.58f, 0.68f, 1f);
        ambientGroundColor = new Color(0.34f, 0.30f, 0.27f, 1f);
        lightDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.4f));
        lightColor = new Color(1.0f, 0.95f, 0.85f, 1f);
        skyTop = new Color(0.33f, 0.60f, 0.92f, 1f);
        skyHorizon = new Color(0.80f, 0.89f, 0.96f, 1f);
        drawSky = true;
        skybox = null;
    }

    public static Color currentSkyTop => skybox?.skyTop ?? skyTop;
    public static Color currentSkyHorizon => skybox?.skyHorizon ?? skyHorizon;
}
