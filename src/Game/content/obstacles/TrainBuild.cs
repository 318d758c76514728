namespace Tidelark.Game.Content;

/// <summary>
/// A ground train as the blocks ask for it: how many cars, a ramp up to the roof at its front,
/// rails of its own (streets without tracks) reaching <see cref="railsAhead"/> in front of it,
/// and whether it drives (its crash is then the hard one).
/// </summary>
public readonly record struct TrainBuild(int cars, bool ramp = false, bool rails = false, float railsAhead = 6f, bool moving = false);

/// <summary>A monorail train: its cars, how far its beam reaches in front of the nose, and whether it drives.</summary>
public readonly record struct MonorailBuild(int cars, float beamAhead = 6f, bool moving = false);
