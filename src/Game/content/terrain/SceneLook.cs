namespace Tidelark.Game.Content;

/// <summary>
/// How a scene looks: its sky gradient, fog, light and the curve of the horizon. The stream
/// applies the look of the scene it switches to, so each theme keeps its own time of day.
/// </summary>
public sealed class SceneLook
{
    public required string name;
    public Color skyTop;
    public Color skyHorizon;
    public Color fogColor;
    public float fogStart = 60f;
    public float fogEnd = 150f;
    public Color ambientSky;
    public Color ambientGround;
    public Color sunColor;
    /// <summary>The way the sunlight travels (from the sun towards the ground).</summary>
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.4f));
    /// <summary>Tint of the far backdrop silhouettes (a shade between the horizon and the land).</summary>
    public Color backdropTint = new(0.7f, 0.78f, 0.85f);
    /// <summary>Whether the backdrop shows its skyline of towers and cranes in front of the ridge.</summary>
    public bool backdropSkyline = true;
    /// <summary>Resting curve of the horizon: sideways and downward bend, and where it starts.</summary>
    public float bendX = 0.0010f, bendY = -0.0022f, bendBias = 12f;

    /// <summary>Sets the renderer's light, fog, sky and horizon curve to this look.</summary>
    public void Apply()
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = fogColor;
        RenderSettings.fogStartDistance = fogStart;
        RenderSettings.fogEndDistance = fogEnd;
        RenderSettings.ambientLight = ambientSky;
        RenderSettings.ambientGroundColor = ambientGround;
        RenderSettings.lightColor = sunColor;
        RenderSettings.lightDirection = Vector3.Normalize(sunDirection);
        RenderSettings.skyTop = skyTop;
        RenderSettings.skyHorizon = skyHorizon;
        RenderSettings.drawSky = true;
        CurvedWorld.bendX = bendX;
        CurvedWorld.bendY = bendY;
        CurvedWorld.bias = bendBias;
    }

    /// <summary>A sky material carrying this look's gradient (what the stream's sky switch takes).</summary>
    public Material ToSkyMaterial() => new("Sky " + name) { skyTop = skyTop, skyHorizon = skyHorizon, color = fogColor };
}
