/*
 * Checks the board, jetpack and boat catalogues in three stages: their entries as plain data, the
 * model built from each entry, and how Modules hangs such a model on a hero. Models() feeds
 * catalogue names and codes to the model theory, whose switches pick the matching Build call and
 * controller. The wearing tests build small prefabs of their own, and count factory runs to tell a
 * reused copy from a new one. GameObjects live in the shared World, so the constructor and Dispose
 * both reset it around each test.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Content.Rides;

/// <summary>The board, jetpack and boat catalogues the collection lists and the run wears.</summary>
public sealed class RideCatalogueTests : IDisposable
{
    public RideCatalogueTests()
    {
        Log.ToConsole = false;
        World.Reset();
    }

    public void Dispose() => World.Reset();

    /// <summary>
    /// IsAsciiDigit refuses digits of other scripts, which char.IsDigit would accept. "007" passes;
    /// "7" and "01a" fail.
    /// </summary>
    static bool ThreeDigits(string id) => id.Length == 3 && id.All(char.IsAsciiDigit);

    [Fact]
    public void Every_catalogue_has_enough_entries_with_unique_three_digit_codes_and_real_prices()
    {
        // The three tuple types differ just in their element names, so the lists fit into one
        // array below and are read there as Item1 (code) and Item2 (price).
        var boards = BoardCatalogue.Entries.Select(e => (e.idSkis, e.costSkis)).ToList();
        var packs = JetpackCatalogue.Entries.Select(e => (e.idJetpack, e.costJetpack)).ToList();
        var boats = BoatCatalogue.Entries.Select(e => (e.idBoat, e.costBoat)).ToList();
        Assert.True(boards.Count >= 8);
        Assert.True(packs.Count >= 4);
        Assert.True(boats.Count >= 4);
        foreach (var list in new[] { boards, packs, boats })
        {
            // The code is also passed as the failure message, so a bad one is named in the test
            // output.
            Assert.All(list, e => Assert.True(ThreeDigits(e.Item1), e.Item1));
            Assert.Equal(list.Count, list.Select(e => e.Item1).Distinct().Count());
            // Dearer than a run's take, cheaper than a year of play.
            Assert.All(list, e => Assert.InRange(e.Item2, 400f, 25000f));
        }
    }

    [Fact]
    public void The_profile_s_codes_all_name_catalogue_entries()
    {
        // Skip(1) leaves the first element of the trial list unchecked, so that element need not
        // be a catalogue code. An unlocked code, a later trial code or the hero's own code must be
        // found.
        foreach (var code in ProfileDefaults.SkisUnlock.Concat(ProfileDefaults.SkisTrial.Skip(1)).Append(ProfileDefaults.SkisHero))
            Assert.NotNull(BoardCatalogue.Find(code));
        foreach (var code in ProfileDefaults.JetpackUnlock.Concat(ProfileDefaults.JetpackTrial.Skip(1)).Append(ProfileDefaults.JetpackHero))
            Assert.NotNull(JetpackCatalogue.Find(code));
        Assert.NotNull(BoatCatalogue.Find(ProfileDefaults.BoatHero));
        // Find answers null for an unknown code instead of throwing, which is what gives the
        // NotNull checks above their meaning.
        Assert.Null(BoardCatalogue.Find("xxx"));
    }

    [Fact]
    public void The_hoverbike_style_boards_are_exactly_the_ones_the_run_treats_as_hoverbikes()
    {
        // Both sides are sorted, so catalogue order is free, but a code present on one side alone,
        // or repeated on one side, fails the comparison.
        var hover = BoardCatalogue.Entries.Where(e => e.isHoverbike).Select(e => e.idSkis).OrderBy(c => c);
        Assert.Equal(Modules.listIDSkisHover.OrderBy(c => c), hover);
    }

    [Fact]
    public void The_jetpacks_include_wings_and_a_broom()
    {
        Assert.Contains(JetpackCatalogue.Entries, e => e.isWing);
        Assert.Contains(JetpackCatalogue.Entries, e => e.isBroom);
        // The two flags exclude each other; a jetpack with neither is allowed.
        Assert.DoesNotContain(JetpackCatalogue.Entries, e => e.isWing && e.isBroom);
    }

    [Fact]
    public void No_two_entries_of_a_catalogue_look_alike()
    {
        var boards = BoardCatalogue.Entries.Select(e => (e.recipe.shape, e.recipe.pattern, e.recipe.deck, e.recipe.hoverbike)).ToList();
        Assert.Equal(boards.Count, boards.Distinct().Count());
        // Boards may share a shape or a pattern, but the deck value alone must tell them apart.
        Assert.Equal(BoardCatalogue.Entries.Count, BoardCatalogue.Entries.Select(e => e.recipe.deck).Distinct().Count());
        Assert.Equal(JetpackCatalogue.Entries.Count, JetpackCatalogue.Entries.Select(e => e.recipe.style).Distinct().Count());
        // Two boats may share a hull or a body, but not both at once.
        var boats = BoatCatalogue.Entries.Select(e => (e.recipe.hull, e.recipe.body)).ToList();
        Assert.Equal(boats.Count, boats.Distinct().Count());
    }

    /// <summary>
    /// xUnit reads this static member before it creates a test instance, so the entries must be
    /// readable without the constructor having run. It yields plain strings, and the theory builds
    /// the model itself.
    /// </summary>
    public static IEnumerable<object[]> Models()
    {
        foreach (var e in BoardCatalogue.Entries) yield return ["board", e.idSkis];
        foreach (var e in JetpackCatalogue.Entries) yield return ["jetpack", e.idJetpack];
        foreach (var e in BoatCatalogue.Entries) yield return ["boat", e.idBoat];
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_entry_builds_a_model_that_carries_its_own_catalogue_data_and_wears_on_every_body(string catalogue, string code)
    {
        // The default arm means boats: a new catalogue name yielded by Models() needs its own arm
        // here and in the switch below, or its codes are looked up among the boats.
        var model = catalogue switch
        {
            "board" => BoardCatalogue.Build(code),
            "jetpack" => JetpackCatalogue.Build(code),
            _ => BoatCatalogue.Build(code),
        };
        Assert.NotNull(model);
        // A missing controller makes the id null instead of throwing, and the comparison with the
        // code then fails.
        string? id = catalogue switch
        {
            "board" => model!.GetComponent<SkisController>()?.idSkis,
            "jetpack" => model!.GetComponent<JetpackController>()?.idJetpack,
            _ => model!.GetComponent<BoatController>()?.idBoat,
        };
        Assert.Equal(code, id);
        // The chain turns a missing body object, a missing filter or a missing mesh into the same
        // null, caught by the next assertion.
        var body = model.transform.Find(RideKit.BodyName)?.gameObject.GetComponent<MeshFilter>()?.sharedMesh;
        Assert.NotNull(body);
        // A plain box with separate corners per face has 24 vertices, so the limit of 50 asks for
        // more shape than that.
        Assert.True(body!.vertexCount > 50);
        foreach (var codeBody in new[] { HeroBodies.Standard, HeroBodies.Tall, HeroBodies.Small })
            Assert.NotNull(model.GetComponent<ItemAddHero>()!.For(codeBody));
    }

    [Fact]
    public void A_worn_model_sits_on_its_bone_with_the_depth_scale_taken_from_the_height_scale()
    {
        var hero = new GameObject("Hero");
        // The bone hangs under "chest", not directly under the hero, so the lookup has to search
        // deeper than the first level of children.
        var back = new GameObject(HeroBones.PointBack, new GameObject("chest", hero.transform).transform);
        var item = new Prefab("Item", () =>
        {
            // The setup names body N02 alone, and its three scale values all differ so that the
            // result shows which of them was used for depth.
            var go = new GameObject("Item");
            go.AddComponent<ItemAddHero>().setupItem.Add(new SetupItemBody
            {
                codeBody = "N02", nameBoneAdd = HeroBones.PointBack, localPoint = new Vector3(0f, 0.1f, -0.2f), localScale = new Vector3(2f, 3f, 9f),
            });
            return go;
        });

        // The item has a setup list but no entry for N01, so nothing is worn and null comes back.
        Assert.Null(Modules.SetModelUseItem(hero.transform, "N01", item, "Rocket"));
        var worn = Modules.SetModelUseItem(hero.transform, "N02", item, "Rocket");

        Assert.NotNull(worn);
        Assert.Same(back.transform, worn!.transform.parent);
        // Depth 9 is replaced by height 3: (2, 3, 9) becomes (2, 3, 3).
        Assert.Equal(new Vector3(2f, 3f, 3f), worn.transform.localScale);
        Assert.Equal(new Vector3(0f, 0.1f, -0.2f), worn.transform.localPosition);
        Assert.Same(worn, Modules.GetModelUseItem(hero.transform, "Rocket"));
        Modules.RemoveModelUseItem(hero.transform, "Rocket");
        Assert.Null(Modules.GetModelUseItem(hero.transform, "Rocket"));
    }

    [Fact]
    public void Models_sharing_a_name_each_keep_their_copy_and_only_the_one_worn_shows()
    {
        var hero = new GameObject("Hero");
        int built = 0;
        // These prefabs have no ItemAddHero at all, and that still lets them be worn on N01,
        // unlike a setup list that lacks the body. The counter goes up once for each copy really
        // built.
        Prefab Model(string name) => new(name, () => { built++; return new GameObject(name); });
        var board = Model("Board");
        var boat = Model("Boat");

        var firstBoard = Modules.SetModelUseItem(hero.transform, "N01", board, "Skis")!;
        var wornBoat = Modules.SetModelUseItem(hero.transform, "N01", boat, "Skis")!;
        Assert.False(firstBoard.activeSelf);
        Assert.Same(wornBoat, Modules.GetModelUseItem(hero.transform, "Skis"));

        // Going back to the board must find the first copy again, although the boat used the same
        // "Skis" name in between.
        var againBoard = Modules.SetModelUseItem(hero.transform, "N01", board, "Skis");
        Assert.Same(firstBoard, againBoard);
        Assert.Same(firstBoard, Modules.GetModelUseItem(hero.transform, "Skis"));
        // The replaced model is hidden, not destroyed, so it can be worn again without a build.
        Assert.False(wornBoat.activeSelf || wornBoat.IsDestroyed);
        Assert.Same(wornBoat, Modules.SetModelUseItem(hero.transform, "N01", boat, "Skis"));
        // Four calls alternated between two prefabs, and two copies were built.
        Assert.Equal(2, built);
    }

    [Fact]
    public void A_prepared_model_waits_hidden_and_asleep_and_is_the_copy_worn_later()
    {
        var hero = new GameObject("Hero");
        int built = 0;
        var model = new Prefab("Shoe", () => { built++; var go = new GameObject("Shoe"); go.AddComponent<WakeCounter>(); return go; });

        Modules.PrepareModelUseItem(hero.transform, "N01", model, "ShoeLeft");
        // The second call must recognise the copy already waiting, so the count stays at 1.
        Modules.PrepareModelUseItem(hero.transform, "N01", model, "ShoeLeft");
        Assert.Equal(1, built);
        // A waiting copy does not count as worn: the getter reports null until SetModelUseItem
        // shows it.
        Assert.Null(Modules.GetModelUseItem(hero.transform, "ShoeLeft"));
        Assert.Equal(0, WakeCounter.awoken);

        var worn = Modules.SetModelUseItem(hero.transform, "N01", model, "ShoeLeft")!;
        Assert.Equal(1, built);
        Assert.True(worn.activeInHierarchy);
        // Awake is held back while the copy waits and runs once when it is first worn.
        Assert.Equal(1, WakeCounter.awoken);
        Assert.Same(worn, Modules.GetModelUseItem(hero.transform, "ShoeLeft"));
        // The counter is static and outlives this test instance, so it is put back to 0 by hand.
        WakeCounter.awoken = 0;
    }

    public sealed class WakeCounter : MonoBehaviour
    {
        public static int awoken;
        public override void Awake() => awoken++;
    }
}
