using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Settings of the physics world, the layer table and collision matrix, and the scene
/// queries. Physics plugs itself into <see cref="World.PhysicsStep"/> when the first collider
/// or body is enabled, and lets go on <see cref="World.Reset"/>, which also puts gravity, the
/// layer names and the matrix back to their defaults.
/// </summary>
public static partial class Physics
{
    public const int AllLayers = -1;
    /// <summary>Queries see every layer unless told otherwise.</summary>
    public const int DefaultRaycastLayers = AllLayers;

    static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    const float DefaultContactOffset = 0.01f;

    static Vector3 gravityValue = DefaultGravity;
    static float contactOffset = DefaultContactOffset;
    static bool hooked;

    // Settings made before any collider exists (layer names, the matrix, gravity) must still be
    // put back by a reset, so the reset handler is there from the first touch of Physics.
    static Physics() => World.Resetting += OnWorldReset;

    public static Vector3 gravity
    {
        get => gravityValue;
        set { if (!Mathf.IsFinite(value)) { Log.Warn("Physics.gravity: ignored a non-finite value"); return; } gravityValue = value; }
    }

    /// <summary>Whether queries hit triggers when they leave it to <see cref="QueryTriggerInteraction.UseGlobal"/>.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>
    /// The skin: shapes closer than this count as touching. It is what keeps a body resting on
    /// the ground in contact every step instead of flickering between enter and exit.
    /// </summary>
    public static float defaultContactOffset
    {
        get => contactOffset;
        set { if (!float.IsFinite(value) || value < 0f) { Log.Warn($"Physics.defaultContactOffset: ignored {value}"); return; } contactOffset = value; }
    }

    public static void SetLayerName(int layer, string name) => PhysicsLayers.SetName(layer, name);

    /// <summary>Makes colliders on layers a and b pass through each other and report nothing (or undoes it).</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => PhysicsLayers.SetIgnore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => PhysicsLayers.Ignored(layer1, layer2);

    /// <summary>Joins the fixed step; colliders and bodies call this when they are enabled.</summary>
    public static void EnsureHooked()
    {
        if (hooked) return;
        World.PhysicsStep += PhysicsWorld.StepAction;
        hooked = true;
    }

    static void OnWorldReset()
    {
        PhysicsWorld.Clear();
        if (hooked) { World.PhysicsStep -= PhysicsWorld.StepAction; hooked = false; }
        PhysicsLayers.Reset();
        gravityValue = DefaultGravity;
        contactOffset = DefaultContactOffset;
        queriesHitTriggers = true;
        warnedQuery = false;
    }
}
