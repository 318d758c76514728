namespace Tidelark.Game;

/// <summary>
/// The game's mark, built from UI shapes: a crested lark in full flight across a rising sun,
/// with three waves under it. The bird bobs and beats its wings while the page is up.
/// Size: about 420 × 420 canvas units at scale 1.
/// </summary>
public sealed class LarkMark : MonoBehaviour
{
    static readonly Color Ink = Rgb.Of(30, 26, 68);
    static readonly Color Sun = Rgb.Of(255, 200, 92);
    static readonly Color SunLight = Rgb.Of(255, 232, 170);

    public RectTransform? bird, nearWing, farWing;
    public float bobHeight = 10f, bobTime = 0.9f, flapDegrees = 9f;

    public static LarkMark Build(Component parent, string name, Vector2 anchor, Vector2 position, float scale)
    {
        var root = UiKit.Rect(parent, name, anchor, position, new Vector2(420f, 420f));
        root.transform.localScale = new Vector3(scale, scale, 1f);
        var mark = root.gameObject.AddComponent<LarkMark>();

        UiKit.Shape(root, "Sun", new Vector2(0f, 20f), new Vector2(360f, 360f), Sun);
        UiKit.Shape(root, "SunLight", new Vector2(-18f, 44f), new Vector2(270f, 270f), SunLight.WithAlpha(0.4f));
        BuildWaves(root);
        mark.BuildBird(root);
        return mark;
    }

    static void BuildWaves(RectTransform root)
    {
        var colours = new[] { Rgb.Of(255, 255, 255, 0.95f), Rgb.Of(64, 196, 206), Rgb.Of(26, 120, 160) };
        for (int i = 0; i < 3; i++)
        {
            float width = 430f - i * 90f;
            UiKit.Shape(root, "Wave" + i, new Vector2(i * 14f - 14f, -128f - i * 44f), new Vector2(width, 34f), colours[i]);
        }
    }

    void BuildBird(RectTransform root)
    {
        var b = UiKit.Rect(root, "Lark", new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(10f, 10f));
        // Climbing a little: it is on its way somewhere fast.
        b.transform.localRotation = UiKit.Turn(10f);
        bird = b;
        // The far wing first, then tail and body over its root, then the near wing on top.
        farWing = Wing(b, "FarWing", new Vector2(4f, 22f), 96f, 230f, Rgb.Lighter(Ink, 0.22f));
        UiKit.Shape(b, "TailUpper", new Vector2(-120f, 4f), new Vector2(116f, 24f), Ink, true, -6f);
        UiKit.Shape(b, "TailLower", new Vector2(-112f, -10f), new Vector2(104f, 20f), Ink, true, 8f);
        UiKit.Shape(b, "Body", new Vector2(-14f, 0f), new Vector2(200f, 84f), Ink, true, 10f);
        UiKit.Shape(b, "Breast", new Vector2(34f, 2f), new Vector2(104f, 78f), Ink, true, -6f);
        UiKit.Shape(b, "Head", new Vector2(78f, 28f), new Vector2(58f, 58f), Ink);
        UiKit.Shape(b, "Beak", new Vector2(112f, 24f), new Vector2(44f, 14f), Ink, true, -10f);
        UiKit.Shape(b, "Crest", new Vector2(62f, 58f), new Vector2(42f, 14f), Ink, true, 38f);
        UiKit.Shape(b, "Eye", new Vector2(86f, 36f), new Vector2(12f, 12f), SunLight);
        nearWing = Wing(b, "NearWing", new Vector2(-30f, 12f), 136f, 290f, Ink);
    }

    /// <summary>A wing from its root; the hinge turns the whole wing when it flaps.</summary>
    static RectTransform Wing(RectTransform parent, string name, Vector2 root, float degrees, float length, Color colour)
    {
        var hinge = UiKit.Rect(parent, name, new Vector2(0.5f, 0.5f), root, new Vector2(10f, 10f));
        hinge.transform.localRotation = UiKit.Turn(degrees);
        var rt = UiKit.Rect(hinge, "Feathers", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(length, length * 0.5f), new Vector2(0f, 0.5f));
        UiKit.Image(rt, colour, SplashTextures.Wing);
        return hinge;
    }

    public override void Start()
    {
        if (bird != null)
        {
            var rest = bird.anchoredPosition;
            var rt = bird;
            Tween.Float(-bobHeight, bobHeight, bobTime, y => rt.anchoredPosition = rest + new Vector2(0f, y), Ease.InOutSine)
                .SetLoops(-1, true).SetTarget(this);
        }
        Flap(nearWing, 1f);
        Flap(farWing, 0.8f);
    }

    void Flap(RectTransform? wing, float amount)
    {
        if (wing == null) return;
        var t = wing.transform;
        var rest = t.localRotation;
        Tween.Float(-flapDegrees * amount, flapDegrees * amount, bobTime * 0.5f, a => t.localRotation = rest * UiKit.Turn(a), Ease.InOutSine)
            .SetLoops(-1, true).SetTarget(this);
    }

    public override void OnDestroy() => Tween.Kill(this);
}
