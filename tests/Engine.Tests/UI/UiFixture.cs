using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.UI;

/// <summary>Builds small canvases and steps the headless loop with scripted pointer input.</summary>
static class UiFixture
{
    static readonly HeadlessHost host = new() { FrameDelta = 1f / 60f };

    /// <summary>Fresh world, portrait reference screen, an event system.</summary>
    public static void Fresh(int screenWidth = 1080, int screenHeight = 1920)
    {
        World.Reset();
        Screen.SetResolution(screenWidth, screenHeight, false);
        new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    public static Canvas NewCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An element anchored at its parent's bottom-left with pivot bottom-left, so x,y,w,h
    /// are in the parent's space from its lower-left corner.</summary>
    public static RectTransform Box(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = new GameObject(name, parent).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    public static Image Panel(Transform parent, string name, float x, float y, float w, float h)
        => Box(parent, name, x, y, w, h).gameObject.AddComponent<Image>();

    public static Button NewButton(Transform parent, string name, float x, float y, float w, float h, List<string>? clicks = null)
    {
        var img = Panel(parent, name, x, y, w, h);
        var b = img.gameObject.AddComponent<Button>();
        if (clicks != null) b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>Press and release at a screen point before the next frame, then run that frame.</summary>
    public static void Tap(Vector2 screen)
    {
        Input.Feed.Tap(screen);
        Step();
    }

    /// <summary>Runs frames until the scripted pointer steps are used up.</summary>
    public static void RunScript()
    {
        while (Input.Feed.PendingSteps > 0) Step();
    }
}
