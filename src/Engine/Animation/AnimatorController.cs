namespace Tidelark.Engine;

/// <summary>
/// A state machine shared by any number of animators, built in code:
/// <code>
/// var ctl = new AnimatorController();
/// ctl.AddState("Idle");
/// ctl.AddState("Open", openClip);
/// ctl.AddTransition("Idle", "Open", trigger: "TriOpen");
/// ctl.AddTransition("Open", "Shown");            // when the open clip ends
/// </code>
/// The first state added is the default one. Parameters named by conditions are declared on
/// the way; each animator keeps its own values.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> stateList = new();
    readonly Dictionary<string, AnimatorState> byName = new();
    readonly List<AnimatorTransition> anyStateList = new();
    readonly List<AnimatorControllerParameter> parameterList = new();
    readonly Dictionary<string, int> parameterIndex = new();

    public string name { get; set; } = "controller";
    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => anyStateList;
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;

    AnimatorState? defaultStateValue;

    /// <summary>The state an animator starts in (and returns to when re-enabled).</summary>
    public AnimatorState? defaultState
    {
        get => defaultStateValue ?? (stateList.Count > 0 ? stateList[0] : null);
        set => defaultStateValue = value;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        if (byName.TryGetValue(name, out var existing))
        {
            Log.Warn($"controller '{this.name}' already has a state '{name}'");
            return existing;
        }
        var s = new AnimatorState(name, clip, speed);
        stateList.Add(s);
        byName[name] = s;
        return s;
    }

    public AnimatorState? GetState(string name) => name != null && byName.TryGetValue(name, out var s) ? s : null;

    public void SetDefaultState(string name)
    {
        var s = GetState(name);
        if (s == null) Log.Warn($"controller '{this.name}' has no state '{name}'");
        else defaultStateValue = s;
    }

    /// <summary>
    /// Adds a transition. With a trigger it waits for that trigger; with an exit time it waits
    /// for that normalised time; with neither (and no condition added later) it goes when the
    /// clip ends. Null when a state is missing.
    /// </summary>
    public AnimatorTransition? AddTransition(string from, string to, string? trigger = null, float? exitTime = null, float duration = 0f)
    {
        var a = GetState(from);
        var b = GetState(to);
        if (a == null || b == null)
        {
            Log.Warn($"controller '{name}': no transition {from} -> {to}, state '{(a == null ? from : to)}' is missing");
            return null;
        }
        var t = new AnimatorTransition(this, a, b) { duration = MathF.Max(0f, duration) };
        if (exitTime is float e) t.WithExitTime(e);
        if (trigger != null) t.When(trigger);
        a.transitionList.Add(t);
        return t;
    }

    /// <summary>A transition checked from every state (before the state's own ones).</summary>
    public AnimatorTransition? AddAnyStateTransition(string to, string? trigger = null, float duration = 0f)
    {
        var b = GetState(to);
        if (b == null) { Log.Warn($"controller '{name}': no state '{to}' for an any-state transition"); return null; }
        var t = new AnimatorTransition(this, null, b) { duration = MathF.Max(0f, duration) };
        if (trigger != null) t.When(trigger);
        anyStateList.Add(t);
        return t;
    }

    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        Declare(name, type);
        return parameterList[parameterIndex[name]];
    }

    internal void Declare(string name, AnimatorControllerParameterType type)
    {
        if (parameterIndex.TryGetValue(name, out int i))
        {
            if (parameterList[i].type != type) Log.Warn($"controller '{this.name}': parameter '{name}' is a {parameterList[i].type}, not a {type}");
            return;
        }
        parameterIndex[name] = parameterList.Count;
        parameterList.Add(new AnimatorControllerParameter(name, type));
    }

    internal int IndexOf(string name) => name != null && parameterIndex.TryGetValue(name, out int i) ? i : -1;
}
