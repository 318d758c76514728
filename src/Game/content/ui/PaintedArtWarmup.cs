using System.Reflection;

namespace Tidelark.Game.Content;

/// <summary>
/// Paints the pages' pictures ahead, on worker threads, while the splash and the loading bar
/// are up: every picture the art classes offer without arguments, and the few the menu's pages
/// ask for with one (the wheel face, the collection tabs, the boards' gold medal). Building the
/// main scene then finds them ready instead of painting for most of a second in one frame.
/// </summary>
internal static class PaintedArtWarmup
{
    static readonly Type[] ArtClasses = { typeof(UiIcons), typeof(RewardArt), typeof(BoardArt), typeof(CollectionIcons) };

    /// <summary>Every picture to paint ahead, as calls to the art classes' own getters.</summary>
    public static List<Func<Sprite>> Pictures()
    {
        var list = new List<Func<Sprite>>();
        foreach (var type in ArtClasses)
            foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
                if (p.PropertyType == typeof(Sprite) && p.GetIndexParameters().Length == 0 && p.GetMethod != null)
                {
                    var getter = p.GetMethod;
                    list.Add(() => (Sprite)getter.Invoke(null, null)!);
                }
        list.Add(() => RewardArt.WheelFace(PageSpinWheel.StartingPrizes.Length));
        list.Add(() => BoardArt.Medal(UiPalette.Gold, "Gold"));
        foreach (var kind in Enum.GetValues<CollectionKind>()) list.Add(() => CollectionIcons.Tab(kind));
        return list;
    }

    /// <summary>Paints them all, spread over the worker threads; a picture that fails is left for its page to paint.</summary>
    public static void PaintAll()
    {
        Parallel.ForEach(Pictures(), picture =>
        {
            try { picture(); }
            catch (Exception e) { Log.Warn($"a picture could not be painted ahead: {e.Message}"); }
        });
    }
}
