using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The praise texts, one template per language for each of the four: a big outlined word that
/// pops in over a soft glow, wobbles, and fades out, with the praise chime. They fill the
/// context's lists (textGood, textAwesome, textPerfect, textExcellent) indexed by language.
/// </summary>
public static class PraiseTexts
{
    public const float Duration = 1.3f, Extra = 0.25f;

    public static readonly Color Good = Paint.Hex(0x7CE36B), Awesome = Paint.Hex(0x5BC8FF), Perfect = Paint.Hex(0xFFC93C), Excellent = Paint.Hex(0xFF6FB0);

    /// <summary>Fills the four lists (cleared first) with a template per language.</summary>
    public static void Fill()
    {
        Fill(Modules.textGood, AllLanguages.playTextGood, Good, "Good");
        Fill(Modules.textAwesome, AllLanguages.playTextAwesome, Awesome, "Awesome");
        Fill(Modules.textPerfect, AllLanguages.playTextPerfect, Perfect, "Perfect");
        Fill(Modules.textExcellent, AllLanguages.playTextExcellent, Excellent, "Excellent");
        // The first praise comes mid-run: read its removal call now rather than then.
        Behaviour.PrepareCalls(typeof(TextEffect));
    }

    static void Fill(List<Prefab> list, List<string> words, Color colour, string name)
    {
        list.Clear();
        for (int lang = 0; lang < LanguageList.Count; lang++)
        {
            int l = lang;
            list.Add(new Prefab("Text" + name + "." + l, () => Build(name, words, l, colour)));
        }
    }

    static GameObject Build(string name, List<string> words, int lang, Color colour)
    {
        var rt = new GameObject("Text" + name).GetOrAddRectTransform();
        rt.Stretch();
        rt.gameObject.AddComponent<CanvasGroup>();
        var glow = Rect(rt.transform, "Glow", Centre, Vector2.Zero, new Vector2(900f, 360f), Centre);
        Image(glow, new Color(colour.r, colour.g, colour.b, 0.45f), UiIcons.Glow);
        var word = Rect(rt.transform, "Word", Centre, Vector2.Zero, new Vector2(1000f, 240f), Centre);
        var text = Label(word, lang < words.Count ? words[lang] : words[0], 150, colour, outline: 8f);
        text.font = PageMainGame.FontAOf(lang);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 60;
        text.resizeTextMaxSize = 150;

        var effect = rt.gameObject.AddComponent<TextEffect>();
        effect.durationEffect = Duration;
        effect.timeExtra = Extra;
        effect.audioEffect = Modules.audioPraise;

        var animation = rt.gameObject.AddComponent<Animation>();
        animation.clip = Clip;
        animation.AddClip(Clip);
        return rt.gameObject;
    }

    static AnimationClip? clip;

    /// <summary>Pop in with an overshoot, a little wobble, hold, then drift up and fade.</summary>
    static AnimationClip Clip => clip ??= new AnimationClip("PraisePop", WrapMode.Once)
        .AddKeys<CanvasGroup>("", static (g, v) => g.alpha = v, (0f, 0f), (0.08f, 1f), (Duration - 0.3f, 1f), (Duration, 0f))
        .AddScaleKeys("Word", (0f, new Vector3(0.3f, 0.3f, 1f)), (0.16f, new Vector3(1.18f, 1.18f, 1f)), (0.28f, new Vector3(0.95f, 0.95f, 1f)),
            (0.4f, Vector3.One), (Duration, new Vector3(1.06f, 1.06f, 1f)))
        .AddKeys("Word", Prop.RotZ, (0f, -8f), (0.16f, 4f), (0.3f, -2f), (0.45f, 0f))
        .AddKeys("Word", Prop.PosY, (0f, 0f), (Duration - 0.3f, 0f), (Duration, 60f))
        .AddScaleKeys("Glow", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.2f, new Vector3(1.1f, 1.1f, 1f)), (Duration, new Vector3(1.3f, 0.9f, 1f)))
        .WithLength(Duration);
}
