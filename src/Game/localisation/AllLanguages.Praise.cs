namespace Tidelark.Game;

// The praise texts that flash up at a run's score milestones.
public static partial class AllLanguages
{
    public static readonly List<string> playTextGood = LanguageStore.Flat(nameof(playTextGood));
    public static readonly List<string> playTextAwesome = LanguageStore.Flat(nameof(playTextAwesome));
    public static readonly List<string> playTextPerfect = LanguageStore.Flat(nameof(playTextPerfect));
    public static readonly List<string> playTextExcellent = LanguageStore.Flat(nameof(playTextExcellent));
}
