namespace Tidelark.Engine;

/// <summary>
/// How <see cref="Rigidbody.AddForce"/> reads its vector: Force (mass·distance/s², applied over the
/// next step), Acceleration (distance/s², ignores mass), Impulse (mass·distance/s, at once),
/// VelocityChange (distance/s, at once, ignores mass).
/// </summary>
public enum ForceMode
{
    Force = 0,
    Impulse = 1,
    VelocityChange = 2,
    Acceleration = 5,
}
