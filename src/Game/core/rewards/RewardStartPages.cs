using System.Runtime.CompilerServices;

namespace Tidelark.Game;

/// <summary>
/// The reward pages the command line can open (--page NAME). Opened this way a page gets the
/// token it needs when none is owned (in memory; a spin spent is saved as any spin is), and
/// the "…Turning", "…Half" and "…Opening" names also play the first move as a finger would,
/// so the page can be looked at mid-play.
/// </summary>
public static class RewardStartPages
{
#pragma warning disable CA2255 // the game's own start-up wiring
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        StartPage.Register("SpinWheel", () => OpenWheel(false));
        StartPage.Register("SpinWheelTurning", () => OpenWheel(true));
        StartPage.Register("ScratchCard", () => OpenCard(false));
        StartPage.Register("ScratchCardHalf", () => OpenCard(true));
        StartPage.Register("MysteryBox", () => OpenBox(false));
        StartPage.Register("MysteryBoxOpening", () => OpenBox(true));
        StartPage.Register("HighScore", OpenHighScore);
    }

    static void OpenWheel(bool spin)
    {
        if (Modules.totalWheelSpin < 1) Modules.totalWheelSpin = 3;
        Modules.nextPageWheelSpin = RewardChain.MenuGame;
        if (!RewardPages.OpenSpinWheel() || !spin) return;
        // Held for most of a second: a long spin.
        var at = ScreenPoint(RewardPagesBuilder.Child(Modules.containWheelSpin, "GroupWheel"), 0.5f, 0.5f);
        Input.Feed.Hold(at, 50);
    }

    static void OpenCard(bool scratchHalf)
    {
        if (Modules.totalScratchCard < 1) Modules.totalScratchCard = 2;
        Modules.nextPageScratchCard = RewardChain.MenuGame;
        if (!RewardPages.OpenScratchCard() || !scratchHalf) return;
        // Zig-zag strokes over the left half of the cover.
        var cover = RewardPagesBuilder.Child(Modules.containScratchCard, "Cover");
        if (cover == null) return;
        Input.Feed.Press(ScreenPoint(cover, 0.04f, 0.9f));
        for (int row = 0; row < 6; row++)
        {
            float y = 0.9f - row * 0.16f;
            Input.Feed.MoveTo(ScreenPoint(cover, row % 2 == 0 ? 0.5f : 0.04f, y));
            Input.Feed.Wait(2);
            Input.Feed.MoveTo(ScreenPoint(cover, row % 2 == 0 ? 0.5f : 0.04f, y - 0.08f));
            Input.Feed.Wait(2);
        }
        Input.Feed.Release(ScreenPoint(cover, 0.5f, 0.1f));
    }

    static void OpenBox(bool open)
    {
        if (Modules.totalMysteryBox < 1) Modules.totalMysteryBox = 2;
        Modules.nextPageOpenBox = RewardChain.MenuGame;
        if (!RewardPages.OpenMysteryBox() || !open) return;
        Input.Feed.Wait(30);
        Input.Feed.Tap(ScreenPoint(RewardPagesBuilder.Child(Modules.containOpenBox, "Backdrop"), 0.5f, 0.5f));
    }

    static void OpenHighScore()
    {
        // A finished run with a new best, as game over leaves it.
        if (Modules.totalScore < 1000f) Modules.totalScore = 12840f;
        Modules.scorePlayer = Modules.totalScore;
        Modules.coinPlayer = 436;
        Modules.showScorePlay = true;
        RewardPages.OpenHighScore();
    }

    /// <summary>A point of a UI rectangle in screen pixels, by fractions of its width and height.</summary>
    internal static Vector2 ScreenPoint(RectTransform? rt, float fx, float fy)
    {
        if (rt == null) return new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        var r = rt.WorldRect;
        var p = new Vector2(r.x + r.width * fx, r.y + r.height * fy);
        var canvas = rt.rootCanvas;
        return canvas != null ? canvas.CanvasToScreen(p) : p;
    }
}
