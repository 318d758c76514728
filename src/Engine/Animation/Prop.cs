namespace Tidelark.Engine;

/// <summary>
/// The transform channels a clip can key, one float each. Rotations are keyed as Euler angles
/// per axis (degrees) and composed with <see cref="Euler"/>, which is how the hero's limbs are
/// posed; an axis a clip leaves alone keeps the bone's rest angle.
/// </summary>
public enum Prop
{
    PosX, PosY, PosZ,
    RotX, RotY, RotZ,
    ScaleX, ScaleY, ScaleZ,
}

public static class PropNames
{
    /// <summary>
    /// Reads the usual property names ("localPosition.x", "localEulerAngles.y", "localScale.z",
    /// also "m_LocalPosition.x" and "localRotation.x" for euler keys). False for anything else.
    /// </summary>
    public static bool TryParse(string name, out Prop prop)
    {
        prop = default;
        if (string.IsNullOrEmpty(name)) return false;
        int dot = name.LastIndexOf('.');
        if (dot <= 0 || dot != name.Length - 2) return false;
        int axis = char.ToLowerInvariant(name[^1]) switch { 'x' => 0, 'y' => 1, 'z' => 2, _ => -1 };
        if (axis < 0) return false;
        var head = name.AsSpan(0, dot);
        if (head.StartsWith("m_")) head = head[2..];
        int group;
        if (head.Equals("localPosition", StringComparison.OrdinalIgnoreCase)) group = 0;
        else if (head.Equals("localEulerAngles", StringComparison.OrdinalIgnoreCase) || head.Equals("localRotation", StringComparison.OrdinalIgnoreCase)) group = 1;
        else if (head.Equals("localScale", StringComparison.OrdinalIgnoreCase)) group = 2;
        else return false;
        prop = (Prop)(group * 3 + axis);
        return true;
    }

    internal static int Group(this Prop p) => (int)p / 3;
    internal static int Axis(this Prop p) => (int)p % 3;
}
