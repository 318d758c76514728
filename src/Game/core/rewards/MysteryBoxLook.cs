namespace Tidelark.Game;

/// <summary>
/// The moving parts of the mystery box page: the box shakes and throws its lid off on
/// "TriOpen"; the aura behind a prize turns and swells on its "TriOpen".
/// </summary>
public sealed class MysteryBoxLook : MonoBehaviour
{
    public RectTransform? lid, body;
    public bool opened;

    public override void Start()
    {
        // Waiting to be opened, the box bobs gently.
        if (body != null) Tween.LocalPosition(body.transform, body.transform.localPosition + new Vector3(0f, 16f, 0f), 0.9f, Ease.InOutQuad, unscaled: true)
            .SetLoops(-1, yoyo: true).SetTarget(body.transform);
    }

    public void TriOpen()
    {
        if (opened) return;
        opened = true;
        if (body != null)
        {
            Tween.Kill(body.transform);
            var bt = body.transform;
            Tween.Value(0f, 1f, 0.5f, t =>
            {
                if (bt.gameObject.IsDestroyed) return;
                float shake = MathF.Sin(t * MathF.PI * 10f) * 7f * (1f - t);
                bt.localRotation = PageUi.Turn(shake);
                float squash = 1f + 0.12f * MathF.Sin(t * MathF.PI);
                bt.localScale = new Vector3(squash, 2f - squash, 1f);
            }, Ease.Linear, unscaled: true).SetTarget(bt);
            // Then it shrinks away behind the prize coming out.
            Tween.LocalScale(bt, new Vector3(0.05f, 0.05f, 1f), 0.35f, Ease.InBack, unscaled: true).SetDelay(0.55f).SetTarget(bt);
        }
        if (lid != null)
        {
            var lt = lid.transform;
            var from = lt.localPosition;
            Tween.Value(0f, 1f, 0.8f, t =>
            {
                if (lt.gameObject.IsDestroyed) return;
                lt.localPosition = from + new Vector3(260f * t, 520f * t - 380f * t * t, 0f);
                lt.localRotation = PageUi.Turn(-70f * t);
            }, Ease.Linear, unscaled: true).SetDelay(0.35f).SetTarget(lt);
        }
    }
}

/// <summary>The glow and rays behind a mystery-box prize.</summary>
public sealed class MysteryAuraLook : MonoBehaviour
{
    public void TriOpen()
    {
        var t = transform;
        t.localScale = new Vector3(0.2f, 0.2f, 1f);
        Tween.LocalScale(t, Vector3.One, 0.5f, Ease.OutBack, unscaled: true).SetTarget(t);
        Tween.LocalRotation(t, new Vector3(0f, 0f, 360f), 14f, Ease.Linear, unscaled: true).SetLoops(-1).SetTarget(t);
    }
}
