namespace Tidelark.Game;

// The run screen's item buttons (head start, score booster) and the score-booster meter.
public partial class PageMainGame
{
    /// <summary>Degrees the meter needle turns per score booster used.</summary>
    public const float MeterStepDegrees = -26.6f;
    /// <summary>The meter hides this long after the last booster.</summary>
    public float timeHideMeter = 5f;
    /// <summary>How fast the needle follows its target (fraction of the way per second, roughly).</summary>
    public float speedArrowMeter = 8f;

    /// <summary>At the start of play: the head-start button when one is owned, the score-booster button always.</summary>
    void CreateButtonItemBuys()
    {
        var holder = Modules.containButtonBuy;
        if (holder == null || holder.IsDestroyed || templateButtonBuy == null) return;
        if (Modules.totalHeadStart >= 1)
        {
            var at = Modules.totalScoreBooster >= 1 ? pointButtonBuy + new Vector2(0f, heightButtonBuy) : pointButtonBuy;
            MakeItemButton(holder, ButtonItemBuy.HeadStart, at);
        }
        MakeItemButton(holder, ButtonItemBuy.ScoreBooster, pointButtonBuy);
        // The head start waits until the hero is in the open.
        Modules.SetAllowHoverbike(false);
    }

    /// <summary>Destroys the item buttons and makes them again (after a purchase in the run).</summary>
    public void ReCreateButtonItemBuys()
    {
        var holder = Modules.containButtonBuy;
        if (holder == null || holder.IsDestroyed) return;
        var t = holder.transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            // Destroyed at the end of the frame: move it out of the way of the new ones now.
            child.SetActive(false);
            Destroy(child);
        }
        CreateButtonItemBuys();
    }

    void MakeItemButton(GameObject holder, string code, Vector2 at)
    {
        var go = templateButtonBuy!.Instantiate(holder.transform);
        go.name = code;
        var rt = go.GetOrAddRectTransform();
        rt.anchoredPosition = at;
        var button = go.GetComponent<ButtonItemBuy>() ?? go.AddComponent<ButtonItemBuy>();
        button.page = this;
        button.Setup(code);
    }

    /// <summary>The meter shows how many boosters this run used; the needle swings to the new count.</summary>
    public void RunEffectScoreBooster()
    {
        Show(panelMeter, true);
        Show(frameMeter, true);
        int lit = Modules.countScoreUse - 1;
        for (int i = 0; i < listSlotMeter.Count; i++)
        {
            bool on = i < lit;
            var slot = listSlotMeter[i];
            if (slot == null || slot.IsDestroyed) continue;
            bool was = slot.activeSelf;
            slot.SetActive(on);
            if (i < listSlotMeterGlow.Count) Show(listSlotMeterGlow[i], on);
            if (on && !was) slot.GetComponent<Animation>()?.Play("MeterEffectChangeRun");
        }
        angleArrowMeter = (Modules.countScoreUse - 2) * MeterStepDegrees;
        Modules.UpdateSpeedScoreBooster();
        CancelInvoke(nameof(HideMeter));
        Invoke(nameof(HideMeter), timeHideMeter);
    }

    void HideMeter()
    {
        Show(panelMeter, false);
        Show(frameMeter, false);
    }

    void TurnMeterNeedle()
    {
        if (arrowMeter == null || !Shown(panelMeter)) return;
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angleArrowMeter * MathF.PI / 180f);
        var t = arrowMeter.transform;
        t.localRotation = Quaternion.Slerp(t.localRotation, target, Mathf.Clamp01(speedArrowMeter * Time.deltaTime));
    }

    /// <summary>Opens the box that sells score boosters (the button has none left).</summary>
    public void BuyScoreBooster()
    {
        if (buyScoreBoosterBox == null) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        OpenBox(buyScoreBoosterBox);
    }
}
