namespace Tidelark.Game;

// One frame of the delivery cycle.
public partial class BagController
{
    public void Step(float dt)
    {
        if (Modules.statusGame != StatusGame.play || Modules.gameGuide == "YES")
        {
            lockCool = true;
            return;
        }
        float speed = Speed;
        bool special = CheckUseSpecialItem();
        switch (stateBag)
        {
            case StateBag.cooldown:
            {
                float step = special ? 0f : dt;
                runCool += step;
                float limit = timeCoolNow / speed;
                if (step > 0f && runCool >= limit)
                {
                    runCool = limit;
                    runTake = 0f;
                    stateBag = StateBag.takeBag;
                }
                break;
            }
            case StateBag.takeBag:
            {
                runTake += dt;
                float limit = timeTake / speed;
                if (runTake < limit) break;
                if (special)
                {
                    SetBackCooldown();
                    return;
                }
                runTake = limit;
                // The last runner is still on its way back: the hand-over waits until it is gone,
                // so no distance is counted down for a bag nobody brought.
                if (GiverStillOut()) break;
                if (!SendGiver())
                {
                    // No runner could be made: no delivery this time round.
                    SetBackCooldown();
                    return;
                }
                runPlay = runKm = 0f;
                stateBag = StateBag.runPlay;
                Modules.useTakeBag = false;
                showCounter = true;
                fillBag = 1f;
                break;
            }
            case StateBag.runPlay:
            {
                runPlay += dt;
                float limit = timePlayNow / speed;
                if (runPlay >= limit)
                {
                    runPlay = limit;
                    runEnd = 0f;
                    stateBag = StateBag.endBag;
                    Modules.useTakeBag = true;
                }
                break;
            }
            case StateBag.endBag:
            {
                runEnd += dt;
                float limit = timeEnd / speed;
                if (runEnd >= limit)
                {
                    runEnd = limit;
                    runBag = 0f;
                    stateBag = StateBag.nothing;
                    runCool = 0f;
                    Modules.useTakeBag = false;
                    showCounter = false;
                    layEndBag();
                }
                break;
            }
        }
        if (stateBag == StateBag.cooldown || stateBag == StateBag.takeBag)
        {
            float step = special ? 0f : dt;
            lockCool = special;
            runBag += step;
            // Full while the hand-over waits for the last runner.
            fillBag = MathF.Min(1f, runBag / ((timeCoolNow + timeTake) / speed));
        }
        else if (stateBag == StateBag.runPlay || stateBag == StateBag.endBag)
        {
            lockCool = false;
            runKm += dt;
            WriteKmLeft(((timePlayNow + timeEnd) / speed - runKm) / 10f);
        }
    }

    /// <summary>The distance left with one decimal; the text is only rebuilt when the tenth changes.</summary>
    void WriteKmLeft(float km)
    {
        int tenths = (int)MathF.Round(MathF.Max(0f, km) * 10f);
        if (tenths == shownKmTenths) return;
        shownKmTenths = tenths;
        textLeftKm = (uint)tenths < (uint)kmTexts.Length ? kmTexts[tenths] : KmText(tenths);
    }

    // Every distance a delivery counts down through, made with the cycle rather than mid-run.
    static readonly string[] kmTexts = MakeKmTexts(1000);

    static string[] MakeKmTexts(int count)
    {
        var all = new string[count];
        for (int i = 0; i < count; i++) all[i] = KmText(i);
        return all;
    }

    static string KmText(int tenths) => (tenths / 10).ToString() + "." + (tenths % 10).ToString() + " Km";

    /// <summary>The runner of the last delivery, while it still exists.</summary>
    HeroGiveBag? LastGiver =>
        giverNow != null && !giverNow.IsDestroyed && !giverNow.gameObject.IsDestroyed ? giverNow : null;

    /// <summary>Only one runner is ever out, so the givers cannot pile up.</summary>
    bool GiverStillOut()
    {
        var last = LastGiver;
        return last != null && (last.gameObject.activeSelf || last.startGive);
    }

    /// <summary>
    /// A runner brings the bag; false when none could be made. The runner of the last delivery
    /// waits hidden and is sent again rather than built anew, unless it now looks like the hero.
    /// </summary>
    bool SendGiver()
    {
        var last = LastGiver;
        if (last != null && last.idHero != Modules.codeHeroUse) last.SendAgain(this);
        else
        {
            if (last != null) Destroy(last.gameObject);
            giverNow = createGiver();
            if (giverNow == null) return false;
            giverNow.CallStart(this);
        }
        Modules.distanceEnemy = 2;
        TraceSession.Current?.Zone("bag", true);
        return true;
    }
}
