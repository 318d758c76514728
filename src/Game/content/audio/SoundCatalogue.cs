/*
 * Pairs each clip name with the function that renders its samples, as one list built when the
 * class is first used. GameSounds.CreateAll walks the list to render the whole bank, while
 * GameSounds.Clip uses Find to render a single clip before the bank exists. Effects are stored as
 * delegates and cost nothing until Render is called. A new sound needs a name in SoundNames and a
 * recipe here, since the bank's indexer throws for a name without one.
 */
using Tidelark.Game.Content.Audio.Music;
using Tidelark.Game.Content.Audio.Sfx;
using N = Tidelark.Game.Content.Audio.SoundNames;

namespace Tidelark.Game.Content.Audio;

/// <summary>Every clip the game makes, in one list.</summary>
public static class SoundCatalogue
{
    /// <summary>
    /// Built once by the static initialiser, so the language count is read at that moment and every
    /// caller shares the same recipes.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } = Build();

    static List<SoundRecipe> Build()
    {
        // Names must be unique over the whole list: SoundBank keys its clips with ToDictionary,
        // which throws on a second clip of the same name.
        var list = new List<SoundRecipe>
        {
            // Music first: the longest jobs start first when generated in parallel.
            SoundRecipe.Music(RunTheme.Build()),
            SoundRecipe.Music(MenuTheme.Build()),
            SoundRecipe.Music(DeliveryThemes.Funk()),
            SoundRecipe.Music(TempleTheme.Build()),
            SoundRecipe.Music(DeliveryThemes.Shuffle()),
            SoundRecipe.Music(BonusRoadTheme.Build()),
            SoundRecipe.Music(FrenzyTheme.Build()),

            Shot(N.Button, UiSounds.Button), Shot(N.TapPlay, UiSounds.TapPlay), Shot(N.Buy, UiSounds.Buy),
            Shot(N.Upgrade, UiSounds.Upgrade), Shot(N.TaskDone, UiSounds.TaskDone), Shot(N.BadgeChange, UiSounds.BadgeChange),
            Shot(N.BoxOpen, UiSounds.BoxOpen), Shot(N.WheelTick, UiSounds.WheelTick), Shot(N.RewardWin, UiSounds.RewardWin),
            Loop(N.ScratchLoop, UiSounds.ScratchLoop), Shot(N.CardShow, UiSounds.CardShow), Shot(N.HighScore, UiSounds.HighScore),
            Shot(N.Praise, ChaserSounds.Praise), Shot(N.DogBark, ChaserSounds.DogBark),

            Shot(N.Coin, PickupSounds.Coin), Shot(N.Key, PickupSounds.Key), Shot(N.PowerUp, PickupSounds.PowerUp),
            Loop(N.MagnetLoop, PickupSounds.MagnetLoop), Shot(N.BonusBox, PickupSounds.BonusBox), Shot(N.SpinWheelPick, PickupSounds.SpinWheelPick),

            Shot(N.Jump, HeroSounds.Jump), Shot(N.Roll, HeroSounds.Roll), Shot(N.LaneSwish, HeroSounds.LaneSwish),
            Shot(N.Land, HeroSounds.Land), Shot(N.StepLeft, () => HeroSounds.Step(false)), Shot(N.StepRight, () => HeroSounds.Step(true)),
            Shot(N.SneakerJump, HeroSounds.SneakerJump), Shot(N.Trampoline, HeroSounds.Trampoline), Shot(N.Stumble, HeroSounds.Stumble),
            Shot(N.Crash, HeroSounds.Crash), Shot(N.GlassBreak, HeroSounds.GlassBreak),

            Shot(N.HoverboardOn, RideSounds.HoverboardOn), Shot(N.HoverboardJump, RideSounds.HoverboardJump),
            Shot(N.HoverboardWhoosh, RideSounds.HoverboardWhoosh), Shot(N.HoverboardBreak, RideSounds.HoverboardBreak),
            Shot(N.JetpackStart, RideSounds.JetpackStart), Loop(N.JetpackLoop, RideSounds.JetpackLoop),
            Shot(N.WingsLaunch, RideSounds.WingsLaunch), Shot(N.HoverbikeLaunch, RideSounds.HoverbikeLaunch), Shot(N.JetBall, RideSounds.JetBall),
            Shot(N.BoatDown, BoatSounds.Down), Shot(N.BoatJump, BoatSounds.Jump), Loop(N.BoatEngineLoop, BoatSounds.EngineLoop),
            Shot(N.BoatSpeedUp, BoatSounds.SpeedUp), Shot(N.BoatSwish, BoatSounds.Swish),

            Shot(N.TrainHorn, WorldSounds.TrainHorn), Shot(N.Explosion, WorldSounds.Explosion), Shot(N.TrapClose, WorldSounds.TrapClose),
            Shot(N.TrapDrop, WorldSounds.TrapDrop), Shot(N.PlaneComing, WorldSounds.PlaneComing),
            Shot(N.FlyCamIn, () => WorldSounds.FlyCam(true)), Shot(N.FlyCamOut, () => WorldSounds.FlyCam(false)),

            Shot(N.KeyReborn, FanfareSounds.KeyReborn), Shot(N.RebornSparkle, FanfareSounds.RebornSparkle),
        };
        // Covers the same range, 0 to Languages - 1, that GameSounds.AssignToModules asks the bank
        // for; a language left out here would make that lookup throw.
        for (int lang = 0; lang < N.Languages; lang++)
        {
            // A for loop has one variable for all its passes and the lambdas run long after it
            // ends, so without this copy each would see lang equal to N.Languages.
            int l = lang;
            list.Add(Shot(N.StartJingle(l), () => FanfareSounds.StartJingle(l)));
            list.Add(Shot(N.ChaserNear(l), () => VoiceSounds.ChaserNear(l)));
            list.Add(Shot(N.ChaserFar(l), () => VoiceSounds.ChaserFar(l)));
        }
        for (int take = 0; take < N.MissCatchTakes; take++)
        {
            // Copied for the same reason as the language above. With two takes the names come out
            // as missMale0, missFemale0, missMale1, missFemale1.
            int k = take;
            list.Add(Shot(N.MissCatch(true, k), () => VoiceSounds.MissCatch(true, k)));
            list.Add(Shot(N.MissCatch(false, k), () => VoiceSounds.MissCatch(false, k)));
        }
        foreach (bool male in new[] { true, false })
        {
            bool m = male;
            list.Add(Shot(N.Cheer(m), () => VoiceSounds.Cheer(m)));
        }
        return list;
    }

    /// <summary>The recipe of that name, or null.</summary>
    public static SoundRecipe? Find(string name)
    {
        // A linear scan with an exact, case-sensitive match. GameSounds.Clip keeps the outcome,
        // null included, so it scans at most once per name.
        foreach (var r in All) if (r.Name == name) return r;
        return null;
    }

    /// <summary>
    /// Only stores the delegate. CreateAll may run several renders at once on different threads, so
    /// a render must not depend on state another one changes.
    /// </summary>
    static SoundRecipe Shot(string name, Func<float[]> render) => new(name, SoundKind.OneShot, render);
    static SoundRecipe Loop(string name, Func<float[]> render) => new(name, SoundKind.Loop, render);
}
