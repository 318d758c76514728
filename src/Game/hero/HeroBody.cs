using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Turns a hero figure into a playable hero: the physics body, the body collider on its own
/// child (the roll shrinks that child), the probe point the rays start from, and the hero
/// component with the shipped tuning. Everything goes on the Hero layer, which the hero's own
/// rays look through.
/// </summary>
public static class HeroBody
{
    public const string ColliderName = "BodyCollider";
    public const string RayPointName = "PointCheckRay";

    /// <summary>Body collider: a capsule 2 units tall standing on the hero's feet (its origin).</summary>
    public const float Height = 2f, Radius = 0.45f;

    public static HeroController Equip(GameObject root)
    {
        root.layer = GameLayers.Hero;
        var body = root.GetComponent<Rigidbody>() ?? root.AddComponent<Rigidbody>();
        // x and z belong to the lane logic (the hero is placed, never pushed sideways or back);
        // physics only carries it up and down.
        body.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        body.useGravity = true;
        body.isKinematic = false;

        var colliderObject = Child(root, ColliderName, new Vector3(0f, Height * 0.5f, 0f));
        colliderObject.layer = GameLayers.Hero;
        var capsule = colliderObject.GetComponent<CapsuleCollider>() ?? colliderObject.AddComponent<CapsuleCollider>();
        capsule.radius = Radius;
        capsule.height = Height;
        capsule.direction = 1;

        var rayPoint = Child(root, RayPointName, new Vector3(0f, Height * 0.5f, 0f));
        rayPoint.layer = GameLayers.Hero;

        var hero = root.GetComponent<HeroController>() ?? root.AddComponent<HeroController>();
        hero.myRigid = body;
        hero.myCollider = colliderObject;
        hero.pointCheckRay = rayPoint.transform;
        hero.aniHero = root.GetComponent<Animation>() ?? root.AddComponent<Animation>();
        HeroTuning.ApplyShipped(hero);
        return hero;
    }

    static GameObject Child(GameObject root, string name, Vector3 localPosition)
    {
        var t = root.transform.Find(name);
        var go = t != null ? t.gameObject : new GameObject(name, root.transform);
        go.transform.localPosition = localPosition;
        return go;
    }
}
