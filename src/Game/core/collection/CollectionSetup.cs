namespace Tidelark.Game;

/// <summary>Puts the collection into "MainGame": the show room, the page on the main canvas, the menu's button to it.</summary>
public static class CollectionSetup
{
    // A new world (a test, a fresh start) has no collection page: the context lets go of the old one.
    static CollectionSetup() { World.Resetting += () => Modules.containHeroConstruct = null; }

    public static PageConstructHero? Build(PageMainGame mainPage)
    {
        if (mainPage.canvasMain == null) return null;
        World.BeginBuild();
        try
        {
            var stage = CollectionStage.Build();
            var page = CollectionPageUi.Build(mainPage.canvasMain.transform, mainPage, stage);
            var container = page.transform.parent!.gameObject;
            mainPage.containHeroConstruct = container;
            Modules.containHeroConstruct = container;
            CollectionShot.InstallFromEnvironment(mainPage);
            return page;
        }
        finally { World.EndBuild(); }
    }
}
