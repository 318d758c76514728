using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The like control of one board entry: a tap likes the entry (its id joins the stored list,
/// at most 100, the oldest dropped) or, when already liked, un-likes it — never below a count
/// of 0. Rows that carry an entry are made by a board service; without one no row has an id.
/// </summary>
public sealed class ButtonLike : MonoBehaviour
{
    public const int MaxLikes = 100;

    /// <summary>The entry's id; "" = no entry.</summary>
    public string idLike = "";
    public Text? textLike;
    /// <summary>The last action: "add" or "rem".</summary>
    public string status = "add";

    public void SetValue(string newValue)
    {
        if (textLike != null) textLike.text = newValue;
    }

    public void ClickLike()
    {
        if (idLike == "") return;
        var list = Modules.listIDLike;
        int shown = Modules.IntParseFast(textLike?.text);
        if (!list.Contains(idLike))
        {
            list.Add(idLike);
            if (list.Count > MaxLikes) list.RemoveAt(0);
            Modules.SaveListIDLike();
            SetValue((shown + 1).ToString(CultureInfo.InvariantCulture));
            status = "add";
        }
        else
        {
            if (shown < 1) return;
            list.Remove(idLike);
            Modules.SaveListIDLike();
            SetValue((shown - 1).ToString(CultureInfo.InvariantCulture));
            status = "rem";
        }
        PostLike();
    }

    /// <summary>Board-service step: the like goes out with <see cref="idLike"/> and <see cref="status"/>; ends at once.</summary>
    public void PostLike() => StartCoroutine(BoardService.Step(nameof(PostLike)));
}
