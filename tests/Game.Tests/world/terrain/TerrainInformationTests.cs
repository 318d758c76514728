/*
 * Checks how a terrain block remembers its objects and puts them back when it is laid again, at
 * once or spread over frames. Fixture builds a block with display and instead objects and calls
 * GetStart, which records them and their local places; Disturb then spoils that state and Restart
 * has to restore it. ResetProbe is placed on the display objects and counts CallStart, so a reset
 * that is missed or run twice is visible. Restart(true) only queues the objects, and World.Frame
 * carries the work out.
 */
namespace Tidelark.Game.Tests.Terrain;

/// <summary>Stands in for an obstacle or item: counts the set-ups its block's reset runs.</summary>
public sealed class ResetProbe : MonoBehaviour, IResettable
{
    public int calls;
    public void CallStart() => calls++;
}

public sealed class TerrainInformationTests : TerrainFixture
{
    /// <summary>
    /// A block with two display objects (an obstacle in the display holder and one in a coin
    /// group), one obstacle named directly, a holder whose children count, and three instead objects.
    /// </summary>
    sealed class Fixture
    {
        public readonly TerrainInformation info;
        public readonly List<GameObject> displays = new();
        public readonly List<GameObject> insteads = new();

        public Fixture()
        {
            var root = new GameObject("Block");
            info = root.AddComponent<TerrainInformation>();
            info.containDisplays = root.CreateChild("Displays");
            info.containInsteads = root.CreateChild("Insteads");
            info.coinDisplays = root.CreateChild("CoinDisplays");
            info.coinInsteads = root.CreateChild("CoinInsteads");

            displays.Add(Probe(info.containDisplays, "Barrier", new Vector3(5, 0, 1)));
            displays.Add(Probe(info.coinDisplays.CreateChild("Group"), "Coin", new Vector3(0, 1, 2)));
            var direct = Probe(root, "Train", new Vector3(-5, 0, 3));
            var holder = root.CreateChild("Holder");
            var held = Probe(holder, "Key", new Vector3(0, 2, 4));
            // The train carries a probe itself and is collected as it is; the holder carries none
            // and is replaced by its child.
            info.listObjectChilds = [direct, holder];
            // The lists are filled in the order GetStart is expected to collect: display holder,
            // coin groups, then the directly named objects. The comparisons and the frame-by-frame
            // counts rely on that order.
            displays.Add(direct);
            displays.Add(held);

            insteads.Add(info.containInsteads.CreateChild("Coins", new Vector3(5, 1, 1)));
            insteads.Add(info.containInsteads.CreateChild("Ramp", new Vector3(0, 0, -2)));
            insteads.Add(info.coinInsteads.CreateChild("Group").CreateChild("Coin", new Vector3(-5, 1, 0)));
            // Called last, because it records the children and positions present at that moment.
            info.GetStart();
        }

        static GameObject Probe(GameObject parent, string name, Vector3 at)
        {
            var go = parent.CreateChild(name, at);
            go.AddComponent<ResetProbe>();
            return go;
        }

        /// <summary>
        /// Puts the objects into the opposite of their rest state and 9 units lower, so both the
        /// visibility and the place have to be restored for a check to pass.
        /// </summary>
        public void Disturb()
        {
            foreach (var d in displays) { d.SetActive(false); d.transform.localPosition += new Vector3(0, -9, 0); }
            foreach (var i in insteads) { i.SetActive(true); i.transform.localPosition += new Vector3(0, -9, 0); }
        }

        public int Calls(int display) => displays[display].GetComponent<ResetProbe>()!.calls;
        /// <summary>
        /// A display object rests shown at its recorded place, whereas an instead object rests
        /// hidden.
        /// </summary>
        public bool DisplayBack(int d) => displays[d].activeSelf && displays[d].transform.localPosition == info.listOriginPointDisplays[d];
        public bool InsteadBack(int i) => !insteads[i].activeSelf && insteads[i].transform.localPosition == info.listOriginPointInsteads[i];
    }

    [Fact]
    public void GetStart_collects_display_and_instead_objects_with_their_places()
    {
        var f = new Fixture();
        Assert.Equal(f.displays, f.info.listDisplays);
        Assert.Equal(f.insteads, f.info.listInsteads);
        Assert.Equal(f.displays.ConvertAll(d => d.transform.localPosition), f.info.listOriginPointDisplays);
        Assert.Equal(f.insteads.ConvertAll(i => i.transform.localPosition), f.info.listOriginPointInsteads);
    }

    [Fact]
    public void An_immediate_restart_puts_everything_back_at_once()
    {
        var f = new Fixture();
        f.Disturb();
        // No frame is stepped after this, so the work must be complete when the call returns.
        f.info.Restart(false);
        for (int d = 0; d < f.displays.Count; d++) { Assert.True(f.DisplayBack(d)); Assert.Equal(1, f.Calls(d)); }
        for (int i = 0; i < f.insteads.Count; i++) Assert.True(f.InsteadBack(i));
    }

    [Fact]
    public void A_deferred_restart_resets_handelPerTime_objects_per_frame()
    {
        var f = new Fixture();
        World.Frame(FrameDt);
        f.Disturb();
        f.info.Restart(true);
        Assert.True(f.info.startReset);

        // Two actions a frame: instead 0 and 1; instead 2 and the switch; displays 0 and 1;
        // displays 2 and 3; the finish.
        (int insteadsBack, int displaysBack)[] expected = [(2, 0), (3, 0), (3, 2), (3, 4), (3, 4)];
        foreach (var (insteadsBack, displaysBack) in expected)
        {
            World.Frame(FrameDt);
            for (int i = 0; i < f.insteads.Count; i++) Assert.Equal(i < insteadsBack, f.InsteadBack(i));
            // Displays are judged by their calls, which also shows that none is set up early or a
            // second time.
            for (int d = 0; d < f.displays.Count; d++) Assert.Equal(d < displaysBack ? 1 : 0, f.Calls(d));
        }
        Assert.False(f.info.startReset);
        // The counters must return to zero, or the next deferred restart would begin partway
        // through the lists.
        Assert.Equal(0, f.info.runReset);
        Assert.Equal(0, f.info.typeReset);
    }

    [Fact]
    public void An_immediate_restart_drops_a_deferred_one_still_pending()
    {
        var f = new Fixture();
        f.info.Restart(true);
        f.info.Restart(false);
        // Six frames exceed the five a deferred reset of this block needs, so a surviving one
        // would have raised the calls to 2.
        Frames(6);
        for (int d = 0; d < f.displays.Count; d++) Assert.Equal(1, f.Calls(d));
    }

    /// <summary>
    /// Level 0 shows both decorations, level 1 drops the water, and level 2 drops the two sides as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void The_reduced_effects_setting_picks_the_decorations(int reducedEffect, bool twoSide, bool water)
    {
        var f = new Fixture();
        var root = f.info.gameObject;
        f.info.objectTwoSide = root.CreateChild("TwoSide");
        f.info.objectWater = root.CreateChild("Water");
        f.info.objectRotate = root.CreateChild("Turn");
        // Turned a quarter beforehand, as a crossroads would leave it, so that the return to no
        // rotation can be seen.
        f.info.objectRotate.transform.localEulerAngles = new Vector3(0, 90, 0);
        Modules.reducedEffect = reducedEffect;

        // Although the restart is deferred, no frame follows: decorations and rotation are settled
        // within the call, and only the collected objects wait.
        f.info.Restart(true);

        Assert.Equal(twoSide, f.info.objectTwoSide.activeSelf);
        Assert.Equal(water, f.info.objectWater.activeSelf);
        Assert.Equal(Quaternion.Identity, f.info.objectRotate.transform.localRotation);
    }
}
