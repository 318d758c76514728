using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.EngineBench;

/// <summary>Runs along the strip and wraps at its end: kinematic bodies through MovePosition,
/// free bodies by their velocity, everything else by its transform. Bobbing bodies also rise
/// and dip, which takes pick-up triggers in and out of the ground.</summary>
sealed class Runner : MonoBehaviour
{
    public float speed, length = 1000f, bob, phase;
    Rigidbody? body;
    float baseY;

    public override void Start()
    {
        body = GetComponent<Rigidbody>();
        baseY = transform.position.Y;
    }

    public override void FixedUpdate()
    {
        if (body != null && !body.isKinematic)
        {
            var p = body.position;
            body.velocity = new Vector3(0f, body.velocity.Y, speed);
            if (p.Z > length) body.position = new Vector3(p.X, p.Y, p.Z - length);
            return;
        }
        var at = transform.position;
        float z = at.Z + speed * Time.deltaTime;
        if (z > length) z -= length;
        float y = at.Y;
        if (bob > 0f)
        {
            // A 1.25 s bob, like the lanes' block crossings (2.5, 1.67, 1.25 s): the whole scene
            // repeats every 5 s, so the warm-up reaches every peak of simultaneous contacts.
            phase += Time.deltaTime * (2f * MathF.PI / 1.25f);
            y = baseY + MathF.Sin(phase) * bob;
        }
        var next = new Vector3(at.X, y, z);
        if (body != null) body.MovePosition(next);
        else transform.position = next;
    }
}

/// <summary>Sways sideways a little inside its lane, as the hero's lane changes do.</summary>
sealed class Sway : MonoBehaviour
{
    public float phase, amplitude = 0.3f;
    float baseX;

    public override void Start() => baseX = transform.localPosition.X;

    public override void Update()
    {
        phase += Time.deltaTime * 2f;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(baseX + MathF.Sin(phase) * amplitude, p.Y, p.Z);
    }
}

/// <summary>Keeps score of how far it went and what it touched, as the hero's counters do.</summary>
sealed class Tally : MonoBehaviour
{
    public float travelled;
    public long touches, entries, exits;
    Vector3 last;

    public override void Start() => last = transform.position;

    public override void LateUpdate()
    {
        var p = transform.position;
        travelled += Vector3.Distance(p, last);
        last = p;
    }

    public override void OnCollisionEnter(Collision collision) => entries++;
    public override void OnCollisionStay(Collision collision) => touches++;
    public override void OnCollisionExit(Collision collision) => exits++;
    public override void OnTriggerEnter(Collider other) => entries++;
    public override void OnTriggerStay(Collider other) => touches++;
    public override void OnTriggerExit(Collider other) => exits++;
}
