namespace Tidelark.Game;

/// <summary>
/// A pair of flashing lamps (a road block's beacons): every <see cref="timeBlink"/> seconds the
/// two lamps swap red and blue.
///
/// Lifecycle: OnEnable (paints the pair) → Update counts down and swaps, only while in view.
/// </summary>
public sealed class ChangeLightCar : MonoBehaviour
{
    public Material? matRed, matBlue;
    public MeshRenderer? meshA, meshB;
    public float timeBlink = 2f;
    /// <summary>True while lamp A is red and lamp B blue.</summary>
    public bool rightLight = true;

    float timeLeft;

    public override void OnEnable()
    {
        Paint();
        timeLeft = timeBlink;
    }

    public override void Update()
    {
        timeLeft -= Time.deltaTime;
        if (timeLeft > 0f) return;
        timeLeft += MathF.Max(timeBlink, 0.05f);
        if (timeLeft <= 0f) timeLeft = MathF.Max(timeBlink, 0.05f);
        SwapLights();
    }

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
        if (mesh != null && from != null) mesh.sharedMaterial = from;
    }
}
