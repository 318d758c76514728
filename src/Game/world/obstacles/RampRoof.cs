namespace Tidelark.Game;

/// <summary>
/// Marks an obstacle with a ramp up to its roof: run at it straight in its lane and the hero
/// goes up and over; only its flanks stop a hero coming from the side.
/// </summary>
public sealed class RampRoof : MonoBehaviour
{
}
