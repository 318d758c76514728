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
                runPlay = runKm = 0f;
                stateBag = StateBag.runPlay;
                Modules.useTakeBag = false;
                showCounter = true;
                fillBag = 1f;
                SendGiver();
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
            fillBag = runBag / ((timeCoolNow + timeTake) / speed);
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

    /// <summary>
    /// A runner brings the bag. Only one runner is ever out: while the last is still running
    /// (or when none can be made) no new one starts, so the givers cannot pile up. The runner
    /// of the last delivery is sent again rather than built anew.
    /// </summary>
    void SendGiver()
    {
        var last = giverNow != null && !giverNow.IsDestroyed && !giverNow.gameObject.IsDestroyed ? giverNow : null;
        if (last != null && (last.gameObject.activeSelf || last.startGive)) return;
        // The last runner waits hidden: it goes again unless it now looks like the hero.
        if (last != null && last.idHero != Modules.codeHeroUse) last.SendAgain(this);
        else
        {
            if (last != null) Destroy(last.gameObject);
            giverNow = createGiver();
            if (giverNow == null) return;
            giverNow.CallStart(this);
        }
        Modules.distanceEnemy = 2;
        TraceSession.Current?.Zone("bag", true);
    }
}
