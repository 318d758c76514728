using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// A burst of sparkles from a point of a page: small glows that fly out, shrink and fade, then
/// go. The reward pages play it when a prize comes out.
/// </summary>
public static class UiBurst
{
    public static void Play(Transform parent, Vector2 centre, Color colour, int count = 18, float reach = 420f)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = (i + Random.value * 0.6f) * MathF.PI * 2f / count;
            float far = reach * (0.55f + 0.45f * Random.value);
            float size = 50f + 60f * Random.value;
            var rt = PageUi.Rect(parent, "Spark", PageUi.Centre, centre, new Vector2(size, size), PageUi.Centre);
            var image = PageUi.Image(rt, i % 3 == 0 ? Color.white : colour, RewardArt.Glow);
            var to = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * far;
            Tween.Value(0f, 1f, 0.9f, t =>
            {
                if (rt.IsDestroyed) return;
                rt.anchoredPosition = Vector2.Lerp(centre, to, t);
                float s = 1f - 0.6f * t;
                rt.transform.localScale = new Vector3(s, s, 1f);
                image.color = image.color.WithAlpha(1f - t);
            }, Ease.OutCubic, unscaled: true).SetTarget(rt);
            GameObject.Destroy(rt.gameObject, 1f);
        }
    }
}
