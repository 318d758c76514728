/*
 * Checks that ignoring a pair of layers turns off both contacts and triggers between them, and
 * that layer names translate to numbers and mask bits. Names are set through Physics and looked up
 * through LayerMask, and they last until World.Reset, so each test resets first.
 */
using System.Numerics;
using Tidelark.Engine;
using Phys = Tidelark.Engine.Physics;

namespace Tidelark.Engine.Tests.Physics;

public sealed class LayerTests
{
    /// <summary>
    /// The false case runs the same scene to prove that the body would otherwise meet both the gate
    /// and the ground.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignored_layer_pairs_pass_through_and_report_nothing(bool ignore)
    {
        World.Reset();
        Phys.SetLayerName(8, "Hero");
        Phys.SetLayerName(9, "Ground");
        int hero = LayerMask.NameToLayer("Hero"), groundLayer = LayerMask.NameToLayer("Ground");
        Phys.IgnoreLayerCollision(hero, groundLayer, ignore);

        var ground = Scene.Ground();
        ground.gameObject.layer = groundLayer;
        var gate = new GameObject("gate");
        gate.layer = groundLayer;
        // The gate spans y 0.5 to 1.5, so the body falls through it before reaching the ground.
        gate.transform.position = new Vector3(0f, 1f, 0f);
        gate.AddComponent<SphereCollider>().isTrigger = true;
        var body = Scene.Body(Shape.Sphere, new Vector3(0f, 2f, 0f));
        body.gameObject.layer = hero;
        var log = body.gameObject.AddComponent<ContactCounter>();

        Scene.Steps(60);

        // The layers are swapped compared with the call above, so the setting must hold in either
        // order.
        Assert.Equal(ignore, Phys.GetIgnoreLayerCollision(groundLayer, hero));
        if (ignore)
        {
            // 60 steps are 1.2 s of free fall, about 7.1 units down from y 2.
            Assert.True(body.position.Y < -5f, $"should fall through, y = {body.position.Y}");
            Assert.Equal(0, log.enter + log.stay + log.triggerEnter + log.triggerStay);
        }
        else
        {
            Assert.InRange(body.position.Y, 0.49f, 0.51f);
            Assert.Equal((1, 1), (log.enter, log.triggerEnter));
        }
        // Other layers still meet the ground either way.
        Assert.False(Phys.GetIgnoreLayerCollision(0, groundLayer));
    }

    [Fact]
    public void Layer_names_map_to_masks_and_bad_names_are_left_out()
    {
        World.Reset();
        Phys.SetLayerName(3, "Obstacle");
        Phys.SetLayerName(31, "Coin");
        using var lines = new Core.LogLines();

        // Bits 3 and 31 plus bit 0 for "Default"; the unknown name adds no bit.
        Assert.Equal((1 << 3) | (1 << 31) | 1, LayerMask.GetMask("Obstacle", "Coin", "Default", "NoSuchLayer"));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayer"));
        Assert.Equal("Coin", LayerMask.LayerToName(31));
        Assert.True(lines.Any(Log.Level.Warning, "NoSuchLayer"));

        // Layers run from 0 to 31, so 32 and -1 fall just outside at either end.
        Phys.SetLayerName(32, "Nope");
        Phys.IgnoreLayerCollision(-1, 4);
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));

        World.Reset();
        Assert.Equal(-1, LayerMask.NameToLayer("Obstacle"));
    }
}
