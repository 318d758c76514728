using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the high-score page: a banner with "New high score!" and the score counting up, a
/// clear window in the middle where the hero runs in, and "Tap to continue" below.
/// </summary>
internal static class HighScoreUi
{
    public static GameObject Build(Transform canvas)
    {
        var (container, pageObject) = RewardUi.Container(canvas, "ContainHighScore");
        var page = pageObject.AddComponent<PageHighScore>();
        var root = pageObject.transform;
        var labels = page.labels;

        // Dark above and below, a light veil over the middle where the hero stands in the world.
        var top = Rect(root, "Top", TopCentre, Vector2.Zero, new Vector2(1080f, 820f));
        Image(top, Paint.Hex(0x0C1F4A, 0.94f), null, 0f, raycast: true);
        var veil = Rect(root, "Veil", Centre, new Vector2(0f, -200f), new Vector2(1080f, 740f), Centre);
        Image(veil, Paint.Hex(0x0C1F4A, 0.25f), null, 0f, raycast: true);
        var bottom = Rect(root, "Bottom", BottomCentre, Vector2.Zero, new Vector2(1080f, 410f));
        Image(bottom, Paint.Hex(0x0C1F4A, 0.94f), null, 0f, raycast: true);
        var rays = Icon(root, "Rays", RewardArt.Rays, new Vector2(0f, 560f), 1300f);
        rays.color = UiPalette.Gold.WithAlpha(0.18f);
        Tween.LocalRotation(rays.transform, new Vector3(0f, 0f, 360f), 40f, Ease.Linear, unscaled: true).SetLoops(-1).SetTarget(rays.transform);

        var ribbon = Plate(root, "Ribbon", TopCentre, new Vector2(0f, -170f), new Vector2(940f, 170f), UiPalette.Coral, 40f, TopCentre);
        Plate(ribbon.transform, "Shine", Centre, new Vector2(0f, 10f), new Vector2(910f, 130f), Paint.Mix(UiPalette.Coral, Color.white, 0.16f), 32f, Centre);
        page.textTitle = labels.Add(Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(880f, 140f), "", 92, UiPalette.White, outline: 6f),
            AllLanguages.otherNewHighScore);
        Pulse(ribbon.rectTransform, 0.04f, 0.7f);

        Icon(root, "Crown", UiIcons.Boards, new Vector2(0f, 470f), 170f);
        var score = Label(root, "TextHighScore", Centre, new Vector2(0f, 330f), new Vector2(1000f, 200f), "0", 180, UiPalette.Gold, outline: 8f);
        labels.Add(score, null);
        page.textHighScore = score;
        page.countHighScore = score.gameObject.AddComponent<CountUpText>();
        page.countHighScore.text = score;
        page.countHighScore.duration = 1.6f;

        page.textTapContinue = RewardUi.Status(root, 200f, labels, AllLanguages.otherTapContinue);
        page.audioShow = RewardSounds.Get(Content.Audio.SoundNames.HighScore);
        return container;
    }
}
