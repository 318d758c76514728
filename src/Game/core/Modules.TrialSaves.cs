namespace Tidelark.Game;

// Save operations of the four trial lists. They store nothing yet: the profile store and its
// encoder take them over (replace this file) and write each list under its key.
public static partial class Modules
{
    public static void SaveListHeroTrial() { }
    public static void SaveListSkisTrial() { }
    public static void SaveListJetpackTrial() { }
    public static void SaveListBoatTrial() { }
}
