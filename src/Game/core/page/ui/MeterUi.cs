using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The score-booster meter: a half dial with seven slots from left to right, one lit per booster
/// used, and a needle that swings to the last lit slot. It shows for a few seconds after each
/// booster, on the left of the run screen where no other counter is.
/// </summary>
internal static class MeterUi
{
    public const int Slots = 7;
    const float Radius = 118f, SlotLength = 34f, SlotWidth = 26f;
    // The needle graphic points along +x; turned so that at the first booster (angle 0) it
    // points at the middle of the first slot, then one slot (26.6°) further per booster.
    const float NeedleRest = 180f - 13.3f;

    public static void Build(Transform root, PageMainGame page)
    {
        var frame = Plate(root, "FrameMeter", MiddleLeft, new Vector2(30f, 150f), new Vector2(340f, 210f), UiPalette.Plate, 40f, MiddleLeft);
        page.frameMeter = frame.gameObject;

        var dial = Rect(root, "PanelMeter", MiddleLeft, new Vector2(40f, 130f), new Vector2(320f, 320f), MiddleLeft);
        page.panelMeter = dial.gameObject;
        // The dial picture's hub sits at 26% of its height; the rectangle is square, so the hub is at y = -77.
        var hub = new Vector2(0f, -77f);
        Image(Rect(dial.transform, "Dial", Centre, Vector2.Zero, new Vector2(320f, 320f), Centre), Color.white, UiIcons.MeterDial);

        float step = 180f / Slots;
        for (int i = 0; i < Slots; i++)
        {
            float a = 180f - step * (i + 0.5f);
            var at = hub + UiShapes.Dir(a) * Radius;
            var colour = Color.Lerp(UiPalette.Play, UiPalette.Coral, i / (float)(Slots - 1));
            var dim = Plate(dial.transform, "SlotBase" + i, Centre, at, new Vector2(SlotLength, SlotWidth), UiPalette.Ink.WithAlpha(0.8f), 8f, Centre);
            dim.rectTransform.transform.localRotation = Turn(a);

            var glow = Icon(dial.transform, "SlotGlow" + i, UiIcons.Glow, at, 78f);
            glow.color = colour.WithAlpha(0.7f);
            glow.gameObject.SetActive(false);
            page.listSlotMeterGlow.Add(glow.gameObject);

            var slot = Plate(dial.transform, "Slot" + i, Centre, at, new Vector2(SlotLength, SlotWidth), colour, 8f, Centre);
            slot.rectTransform.transform.localRotation = Turn(a);
            var pop = slot.gameObject.AddComponent<Animation>();
            pop.playAutomatically = false;
            pop.AddClip(ChangeRun(), "MeterEffectChangeRun");
            slot.gameObject.SetActive(false);
            page.listSlotMeter.Add(slot.gameObject);
        }

        var arrow = Rect(dial.transform, "ArrowMeter", Centre, hub, new Vector2(10f, 10f), Centre);
        page.arrowMeter = arrow;
        var needle = Rect(arrow.transform, "Needle", Centre, Vector2.Zero, new Vector2(260f, 260f), Centre);
        needle.transform.localRotation = Turn(NeedleRest);
        Image(needle, Color.white, UiIcons.Needle);

        dial.gameObject.SetActive(false);
        frame.gameObject.SetActive(false);
    }

    /// <summary>A slot that lights up swells and settles.</summary>
    static AnimationClip ChangeRun() => new AnimationClip("MeterEffectChangeRun")
        .AddScaleKeys("", (0f, new Vector3(1.8f, 1.8f, 1f)), (0.25f, Vector3.One));
}
