/*
 * Keeps parameter values in three parallel arrays indexed by the parameter's position in the
 * controller's list, so a parameter has a slot in all three and its type picks the one that
 * counts. The public getters and setters reach a slot by name through one lookup that also brings
 * the arrays up to size. On a tick, the transition search tests conditions against these values,
 * and the triggers of the transition taken are cleared before its destination is entered.
 */
namespace Tidelark.Engine;

// The animator's own copy of its controller's parameters. Triggers stay set until a
// transition that tests them is taken, or ResetTrigger.
public sealed partial class Animator
{
    /// <summary>
    /// These three arrays must keep equal lengths: EnsureParameters checks only that of bools.
    /// </summary>
    float[] floats = Array.Empty<float>();
    int[] ints = Array.Empty<int>();
    bool[] bools = Array.Empty<bool>(); // bools and triggers
    HashSet<string>? warnedParameters;

    public void SetTrigger(string name) => SetFlag(name, true, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => SetFlag(name, false, AnimatorControllerParameterType.Trigger);
    public void SetBool(string name, bool value) => SetFlag(name, value, AnimatorControllerParameterType.Bool);

    public bool GetBool(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Bool);
        return i >= 0 && bools[i];
    }

    public void SetFloat(string name, float value)
    {
        int i = Slot(name, AnimatorControllerParameterType.Float);
        if (i >= 0) floats[i] = value;
    }

    public float GetFloat(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Float);
        return i >= 0 ? floats[i] : 0f;
    }

    public void SetInteger(string name, int value)
    {
        int i = Slot(name, AnimatorControllerParameterType.Int);
        if (i >= 0) ints[i] = value;
    }

    public int GetInteger(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Int);
        return i >= 0 ? ints[i] : 0;
    }

    void SetFlag(string name, bool value, AnimatorControllerParameterType type)
    {
        int i = Slot(name, type);
        if (i >= 0) bools[i] = value;
    }

    /// <summary>
    /// Returns -1 for a missing controller, an unknown name or another type, so setters do nothing
    /// and getters give false or 0. GetBool on a trigger therefore warns and returns false.
    /// </summary>
    int Slot(string name, AnimatorControllerParameterType type)
    {
        var ctl = controllerValue;
        int i = ctl?.IndexOf(name) ?? -1;
        if (i < 0 || ctl!.parameters[i].type != type)
        {
            warnedParameters ??= new HashSet<string>();
            // Add is true only for a name not yet in the set, so a call repeated every frame logs
            // once.
            if (warnedParameters.Add(name))
                Log.Warn($"animator on '{OwnerName}' has no {type.ToString().ToLowerInvariant()} parameter '{name}'");
            return -1;
        }
        EnsureParameters();
        return i;
    }

    /// <summary>Grows the value arrays when the controller gained parameters, seeding their defaults.</summary>
    void EnsureParameters()
    {
        var ps = controllerValue?.parameters;
        if (ps == null || ps.Count == bools.Length) return;
        int old = bools.Length;
        Array.Resize(ref floats, ps.Count);
        Array.Resize(ref ints, ps.Count);
        Array.Resize(ref bools, ps.Count);
        // Growing from 2 to 3 parameters keeps slots 0 and 1 and seeds only slot 2. Values stay by
        // index, so new parameters must come last in the list.
        for (int i = old; i < ps.Count; i++) Seed(i, ps[i]);
    }

    void ResetParameters()
    {
        var ps = controllerValue?.parameters;
        int n = ps?.Count ?? 0;
        if (floats.Length != n) { floats = new float[n]; ints = new int[n]; bools = new bool[n]; }
        // Reseeds every slot even when the arrays are reused, which also drops pending triggers.
        for (int i = 0; i < n; i++) Seed(i, ps![i]);
    }

    void Seed(int i, AnimatorControllerParameter p)
    {
        floats[i] = p.defaultFloat;
        ints[i] = p.defaultInt;
        // A trigger starts unset whatever its defaultBool says.
        bools[i] = p.type != AnimatorControllerParameterType.Trigger && p.defaultBool;
    }

    bool Holds(in AnimatorCondition c)
    {
        int i = controllerValue!.IndexOf(c.parameter);
        // An unknown parameter fails the condition, which blocks the whole transition.
        if (i < 0) return false;
        EnsureParameters();
        var type = controllerValue.parameters[i].type;
        // Greater and Less are strict. The int casts drop the threshold's fraction, so 2.9
        // compares as 2.
        return c.mode switch
        {
            AnimatorConditionMode.If => bools[i],
            AnimatorConditionMode.IfNot => !bools[i],
            AnimatorConditionMode.Greater => type == AnimatorControllerParameterType.Int ? ints[i] > c.threshold : floats[i] > c.threshold,
            AnimatorConditionMode.Less => type == AnimatorControllerParameterType.Int ? ints[i] < c.threshold : floats[i] < c.threshold,
            AnimatorConditionMode.Equals => ints[i] == (int)c.threshold,
            AnimatorConditionMode.NotEqual => ints[i] != (int)c.threshold,
            _ => false,
        };
    }

    void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.conditionList)
        {
            int i = controllerValue!.IndexOf(c.parameter);
            // Plain bools keep their value, as do triggers this transition doesn't test.
            if (i >= 0 && controllerValue.parameters[i].type == AnimatorControllerParameterType.Trigger) bools[i] = false;
        }
    }
}
