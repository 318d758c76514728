using System.Numerics;

namespace Tidelark.Engine.Demo;

/// <summary>
/// Moves every block towards −z at a steady speed and lays a block that fell behind the
/// camera again at the far end, as the game's terrain stream does.
/// </summary>
public sealed class DemoTrackStream : MonoBehaviour
{
    public float speed = 14f;
    public float blockLength = DemoWorld.BlockLength;
    public readonly List<Transform> blocks = new();

    public override void Update()
    {
        float step = speed * Time.deltaTime;
        float span = blocks.Count * blockLength;
        for (int i = 0; i < blocks.Count; i++)
        {
            var t = blocks[i];
            var p = t.localPosition;
            p.Z -= step;
            if (p.Z < -2f * blockLength) p.Z += span;
            t.localPosition = p;
        }
    }
}

/// <summary>Turns its object about the vertical axis (coins).</summary>
public sealed class DemoSpinner : MonoBehaviour
{
    public float degreesPerSecond = 180f;
    float angle;

    public override void Update()
    {
        angle = Mathf.Repeat(angle + degreesPerSecond * Time.deltaTime, 360f);
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Mathf.Deg2Rad);
    }
}
