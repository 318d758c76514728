using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Physics;

/// <summary>Counts every contact and trigger callback it gets and keeps the last contact seen.</summary>
public sealed class ContactCounter : MonoBehaviour
{
    public int enter, stay, exit, triggerEnter, triggerStay, triggerExit;
    public Vector3 lastNormal, lastPoint;
    public Collider? lastOther;

    public override void OnCollisionEnter(Collision c) { enter++; Keep(c); }
    public override void OnCollisionStay(Collision c) { stay++; Keep(c); }
    public override void OnCollisionExit(Collision c) { exit++; lastOther = c.collider; }
    public override void OnTriggerEnter(Collider other) { triggerEnter++; lastOther = other; }
    public override void OnTriggerStay(Collider other) { triggerStay++; lastOther = other; }
    public override void OnTriggerExit(Collider other) { triggerExit++; lastOther = other; }

    void Keep(Collision c)
    {
        var p = c.GetContact(0);
        lastNormal = p.normal;
        lastPoint = p.point;
        lastOther = c.collider;
    }
}

public enum Shape { Sphere, Box, Capsule, CapsuleLyingZ }

/// <summary>Builds small scenes and steps them one fixed step per frame.</summary>
public static class Scene
{
    public const float Dt = 0.02f;

    /// <summary>One frame of 0.02 s: exactly one fixed step.</summary>
    public static void Steps(int n)
    {
        for (int i = 0; i < n; i++) World.Frame(Dt);
    }

    /// <summary>A static box whose top face is at topY.</summary>
    public static BoxCollider Ground(float topY = 0f, float thickness = 1f, float width = 20f, string name = "ground")
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, topY - thickness * 0.5f, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(width, thickness, width);
        return box;
    }

    public static Collider AddShape(GameObject go, Shape shape)
    {
        switch (shape)
        {
            case Shape.Sphere: return go.AddComponent<SphereCollider>();
            case Shape.Box: return go.AddComponent<BoxCollider>();
            case Shape.Capsule: return go.AddComponent<CapsuleCollider>();
            default:
                var c = go.AddComponent<CapsuleCollider>();
                c.direction = 2;
                return c;
        }
    }

    /// <summary>Distance from the centre to the bottom of each default-sized shape.</summary>
    public static float HalfHeight(Shape shape) => shape == Shape.Capsule ? 1f : 0.5f;

    public static Rigidbody Body(Shape shape, Vector3 position, string name = "body")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        AddShape(go, shape);
        return go.AddComponent<Rigidbody>();
    }
}
