namespace Tidelark.Game;

/// <summary>
/// Slowly bends the curved-horizon view while running, so the road ahead sways left and right
/// and over hills. Four channels — horizontal and vertical bend, horizontal and vertical bias —
/// drift on their own: at rest a channel draws a rate (scaled by the world speed), then adds it
/// every fixed step until it crosses a bound, stops there and draws again.
///
/// Lifecycle: Start (switch off when the player turned the curved view off) → FixedUpdate while
/// playing. Bends are kept in thousandths of the renderer's bend so the authoring ranges stay
/// readable; biases are world units.
/// </summary>
public class CurvedController : MonoBehaviour
{
    public Vector2 speedXBend = new(-0.01f, 0.01f);
    public Vector2 speedYBend = new(-0.01f, 0.01f);
    public Vector2 speedXBias = new(-0.01f, 0.01f);
    public Vector2 speedYBias = new(-0.01f, 0.01f);
    public float minXBend = -3f, maxXBend = 3f;
    public float minYBend = -4f, maxYBend = -1f;
    public float minXBias = 0f, maxXBias = 10f;
    public float minYBias = 0f, maxYBias = 10f;
    /// <summary>Renderer bend per channel unit.</summary>
    public float unitBend = 0.001f;

    /// <summary>The four channels as they stand (bends in channel units, biases in world units).</summary>
    public float xBend, yBend, xBias, yBias;

    float rateXBend, rateYBend, rateXBias, rateYBias;
    bool activeXBend, activeYBend, activeXBias, activeYBias;

    public override void Start()
    {
        if (Modules.curvedWorld == 0)
        {
            CurvedWorld.enabled = false;
            gameObject.SetActive(false);
            return;
        }
        float unit = unitBend != 0f ? unitBend : 1f;
        // Start from the view as the scene set it, inside the bounds the drift keeps to.
        xBend = Mathf.Clamp(CurvedWorld.bendX / unit, minXBend, maxXBend);
        yBend = Mathf.Clamp(CurvedWorld.bendY / unit, minYBend, maxYBend);
        xBias = Mathf.Clamp(CurvedWorld.biasX, minXBias, maxXBias);
        yBias = Mathf.Clamp(CurvedWorld.biasY, minYBias, maxYBias);
    }

    public override void FixedUpdate()
    {
        if (Modules.statusGame != StatusGame.play) return;
        Drift(ref xBend, ref rateXBend, ref activeXBend, speedXBend, minXBend, maxXBend);
        Drift(ref yBend, ref rateYBend, ref activeYBend, speedYBend, minYBend, maxYBend);
        Drift(ref xBias, ref rateXBias, ref activeXBias, speedXBias, minXBias, maxXBias);
        Drift(ref yBias, ref rateYBias, ref activeYBias, speedYBias, minYBias, maxYBias);
        CurvedWorld.bendX = xBend * unitBend;
        CurvedWorld.bendY = yBend * unitBend;
        CurvedWorld.biasX = xBias;
        CurvedWorld.biasY = yBias;
    }

    static void Drift(ref float value, ref float rate, ref bool active, Vector2 speed, float min, float max)
    {
        if (!active)
        {
            rate = Random.Range(speed.X, speed.Y) * Modules.speedGame;
            active = true;
            return;
        }
        value += rate;
        if (value < min) { value = min; active = false; }
        else if (value > max) { value = max; active = false; }
    }
}
