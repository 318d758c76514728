/*
 * Checks that a settled menu scene can take pointer input, step and hand out its draw lists
 * without allocating managed memory on the test's thread. The test builds a masked scroll list of
 * thirty rows and a half-transparent score panel with UiFixture, whose Fresh must come first
 * because world, screen and input are shared statics. A local Frame routine then runs 60 times to
 * warm up and 300 times under measurement.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class UiAllocationTests
{
    [Fact]
    public void A_steady_menu_frame_with_pointer_and_drawing_allocates_nothing()
    {
        Fresh();
        var canvas = NewCanvas();
        var list = Panel(canvas.transform, "list", 0, 0, 1080, 1500);
        list.gameObject.AddComponent<RectMask2D>();
        var scroll = list.gameObject.AddComponent<ScrollRect>();
        var content = new GameObject("content", list.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.gameObject.AddComponent<VerticalLayoutGroup>();
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;
        for (int i = 0; i < 30; i++)
        {
            var row = new GameObject($"row{i}", content.transform);
            row.AddComponent<LayoutElement>().preferredHeight = 120;
            row.AddComponent<Image>();
            row.AddComponent<Button>();
            var label = new GameObject("label", row.transform).AddComponent<Text>();
            label.rectTransform.Stretch();
            label.text = $"<color=yellow>{i}</color> mission";
            label.resizeTextForBestFit = true;
        }
        var score = Panel(canvas.transform, "score", 0, 1600, 1080, 320).gameObject.AddComponent<CanvasGroup>();
        score.alpha = 0.8f;

        // The pointer climbs from y 400 to 449 and drops back every 50 frames (i = 49 gives 449, i
        // = 50 gives 400), so it moves on each frame while staying over the list.
        void Frame(int i)
        {
            Input.Feed.SetMousePosition(new Vector2(500, 400 + i % 50));
            Step();
            var canvases = Canvas.allCanvases;
            // Indexed loops keep the test's own cost at zero; a foreach through an interface could
            // allocate an enumerator and be counted.
            for (int n = 0; n < canvases.Count; n++)
            {
                var items = canvases[n].GetDrawList();
                for (int k = 0; k < items.Count; k++)
                    if (items[k].graphic is Text t) _ = t.GetLayout().lines.Count;
            }
            _ = EventSystem.IsPointerOverUI;
        }
        for (int i = 0; i < 60; i++) Frame(i);
        // The counter is cumulative and per thread, so a collection during the run does not lower
        // it and work on other threads does not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
