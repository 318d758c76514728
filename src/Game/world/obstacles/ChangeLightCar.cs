namespace Tidelark.Game;

/// <summary>
/// A pair of flashing lamps (a road block's beacons): every <see cref="timeBlink"/> seconds the
/// two lamps swap red and blue.
///
/// Lifecycle: OnEnable (paints the pair, starts blinking) → SwapLights repeating → OnDisable (stops).
/// </summary>
public sealed class ChangeLightCar : MonoBehaviour
{
    public Material? matRed, matBlue;
    public MeshRenderer? meshA, meshB;
    public float timeBlink = 2f;
    /// <summary>True while lamp A is red and lamp B blue.</summary>
    public bool rightLight = true;

    public override void OnEnable()
    {
        Paint();
        float every = MathF.Max(timeBlink, 0.05f);
        InvokeRepeating(nameof(SwapLights), every, every);
    }

    public override void OnDisable() => CancelInvoke(nameof(SwapLights));

    public void SwapLights()
    {
        rightLight = !rightLight;
        Paint();
    }

    void Paint()
    {
        Set(meshA, rightLight ? matRed : matBlue);
        Set(meshB, rightLight ? matBlue : matRed);
    }

    static void Set(MeshRenderer? mesh, Material? from)
    {
        if (mesh != null && from != null) mesh.material.color = from.color;
    }
}
