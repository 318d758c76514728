namespace Tidelark.Game;

/// <summary>A mission item kind: its HUD icon and the model laid on the track.</summary>
public sealed class ListMissionsClass
{
    public Sprite? icon;
    public Prefab? model;
}

/// <summary>A challenge letter and the model that shows it on the track.</summary>
public sealed class ListChallengeClass
{
    public string value = "";
    public Prefab? model;
}

/// <summary>A country code and its flag.</summary>
public sealed class ListSpriteFlags
{
    public string code = "";
    public Sprite? icon;
}
