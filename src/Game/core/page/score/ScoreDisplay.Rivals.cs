namespace Tidelark.Game;

// The rival marker: the panel with the next board player to pass (picture, name, the gap), the
// friends passed on the way, and a badge that flies off each time a rival is passed.
public sealed partial class ScoreDisplay
{
    /// <summary>The gap to the rival, shown on the rival panel.</summary>
    public ScoreCounter? counterRivalGap;

    /// <summary>Seconds of engine time between two badges, and between two picture downloads.</summary>
    public const float TimeBetweenBadges = 0.2f;

    /// <summary>Starts a download of a picture for the rival panel's picture (the boards plug theirs in; none: the empty picture stays).</summary>
    public static Action<string, Image>? loadAvatar;

    StatusGame lastStatus = StatusGame.menu;

    public override void Update()
    {
        var status = Modules.statusGame;
        if (status == StatusGame.play && lastStatus == StatusGame.start) SetupRival();
        lastStatus = status;
    }

    /// <summary>
    /// At the start of play: with rivals loaded, the panel shows the first one to pass (the last
    /// entry) and the run chases its score; with none, the panel stays hidden and there is no marker.
    /// </summary>
    public void SetupRival()
    {
        if (panelWorldScore != null && !panelWorldScore.IsDestroyed)
        {
            panelWorldScore.SetActive(Modules.scoreTop > 0);
            counterWorldScore?.SetValue(Modules.scoreTop);
        }
        var panel = Modules.panelHighScoreNow;
        if (panel == null || panel.IsDestroyed || Modules.fbHighScore.Count == 0) return;
        ShowRival(panel, Modules.fbHighScore.Count - 1);
        panel.SetActive(true);
        counterRivalGap?.Forget();
    }

    void CheckRivals(TerrainController stream)
    {
        var panel = Modules.panelHighScoreNow;
        if (panel == null || panel.IsDestroyed || !panel.activeSelf) return;
        float score = Modules.scorePlayer;

        var friends = Modules.fbHighFriend;
        if (friends.Count > 0 && friends[^1] <= score)
        {
            friends.RemoveAt(friends.Count - 1);
            HeroHooks.taskList?.HandleTask(80, 1, 1, 0);
            HeroHooks.taskList?.HandleTask(105, 1, 2, 0);
        }

        var scores = Modules.fbHighScore;
        if (scores.Count == 0)
        {
            if (Modules.totalScoreNow > score) { ShowGap(score); return; }
            CreateEffectAvatar(stream, PanelAvatar(panel)?.sprite, Label(AllLanguages.playHighScore));
            panel.SetActive(false);
            Modules.winRunning = 1;
            return;
        }
        if (Modules.totalScoreNow > score) { ShowGap(score); return; }

        CreateEffectAvatar(stream, PanelAvatar(panel)?.sprite, PanelName(panel)?.text ?? "");
        if (scores.Count < 2)
        {
            panel.SetActive(false);
            Modules.winRunning = Modules.countryEnemy == 1 ? 3 : 2;
        }
        else ShowRival(panel, scores.Count - 2, stream);
        RemoveLast(Modules.fbAvatarEnemy);
        RemoveLast(Modules.fbNameEnemy);
        RemoveLast(scores);
    }

    void ShowGap(float score) => counterRivalGap?.SetValue((long)MathF.Max(0f, MathF.Round(Modules.totalScoreNow - score)));

    /// <summary>The panel takes rival <paramref name="index"/>: the empty picture while the rival's downloads, the name in capitals, the score to beat.</summary>
    void ShowRival(GameObject panel, int index, TerrainController? stream = null)
    {
        var avatar = PanelAvatar(panel);
        if (avatar != null) avatar.sprite = Modules.iconAvatarNull;
        if (index < Modules.fbAvatarEnemy.Count && avatar != null) LoadImage(Modules.fbAvatarEnemy[index], avatar, stream);
        var name = PanelName(panel);
        if (name != null) name.text = index < Modules.fbNameEnemy.Count ? Modules.fbNameEnemy[index].ToUpperInvariant() : "";
        Modules.totalScoreNow = Modules.fbHighScore[index];
    }

    /// <summary>Downloads closer together than the badge gap are dropped: a rival passed right after another keeps the empty picture.</summary>
    void LoadImage(string url, Image avatar, TerrainController? stream)
    {
        float now = Time.time;
        if (stream != null)
        {
            if (now - stream.oldTimeLoad < TimeBetweenBadges) return;
            stream.oldTimeLoad = now;
        }
        if (url == "Null") return;
        loadAvatar?.Invoke(url, avatar);
    }

    /// <summary>A copy of the badge flies off the HUD with the picture and the text, at most one per 0.2 s.</summary>
    public static void CreateEffectAvatar(TerrainController stream, Sprite? sprite, string text)
    {
        float now = Time.time;
        if (now - stream.oldTimeEffect < TimeBetweenBadges) return;
        stream.oldTimeEffect = now;
        if (stream.effectAvatar == null || stream.containEffectAvatar == null || stream.containEffectAvatar.IsDestroyed) return;
        var badge = stream.effectAvatar.Instantiate(Vector3.Zero, Quaternion.Identity, null);
        badge.transform.SetParent(stream.containEffectAvatar.transform, false);
        var image = Modules.FindChildByName(badge, "Avatar")?.GetComponent<Image>();
        if (image != null) image.sprite = sprite;
        var label = Modules.FindChildByName(badge, "TextHighScore")?.GetComponent<Text>();
        if (label != null) label.text = text;
    }

    static Image? PanelAvatar(GameObject panel) => Modules.FindChildByName(panel, "Avatar")?.GetComponent<Image>();

    static Text? PanelName(GameObject panel) => Modules.FindChildByName(panel, "TextHighScore")?.GetComponent<Text>();

    static string Label(List<string> table)
    {
        int lang = Modules.indexLanguage;
        return lang >= 0 && lang < table.Count ? table[lang] : table.Count > 0 ? table[0] : "";
    }

    static void RemoveLast<T>(List<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }
}
