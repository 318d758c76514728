/*
 * Builds a page in the state a played run leaves behind, calls Modules.ResetGame and checks the
 * scene afterwards. The constructor moves things away from their reset state: guide children
 * hidden, arrow turned, buttons and slots filled, a hum playing, the multiplier at x8 and
 * stepGuide at 4. A part the reset skips therefore shows up as a leftover. Dispose runs one more
 * reset for the static run values before the base class drops the scene references.
 */
namespace Tidelark.Game.Tests.Core;

/// <summary>The run reset on a small main page: panels, tutorial guide, buttons, overlay, loop.</summary>
public class ResetSceneTests : ModulesFixture
{
    readonly GameObject guide, guideArrow, buttons, slots, main;
    readonly Text guideText;
    readonly Image guideIcon;
    readonly GameObject[] panels;

    public ResetSceneTests()
    {
        // Each chained assignment puts the same object into Modules and into the array, so the
        // panel check can loop over what the reset worked on.
        panels = new[]
        {
            Modules.panelCrackGlass = new GameObject("PanelCrackGlass"),
            Modules.panelHighScoreNow = new GameObject("PanelHighScoreNow"),
            Modules.panelBonus = new GameObject("PanelBonus"),
            Modules.panelBGEffectBonus = new GameObject("PanelBGEffectBonus"),
            Modules.panelTextEffectBonus = new GameObject("PanelTextEffectBonus"),
            Modules.panelTextEffectWinLose = new GameObject("PanelTextEffectWinLose"),
            Modules.parentResultOnline = new GameObject("ParentResultOnline"),
            Modules.panelChangeSky = new GameObject("PanelChangeSky"),
        };

        guide = Modules.panelGameGuide = new GameObject("PanelGameGuide");
        guideText = guide.CreateChild("TextGuide").AddComponent<Text>();
        guideText.text = "Swipe up";
        guideArrow = guide.CreateChild("ArrowGuide");
        guideArrow.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        guideIcon = guide.CreateChild("IconItemBuy").AddComponent<Image>();
        // Only the children are switched off, not the guide itself, so the test can see that the
        // reset turns each child on again.
        for (int i = 0; i < guide.transform.childCount; i++) guide.transform.GetChild(i).gameObject.SetActive(false);

        buttons = Modules.containButtonBuy = new GameObject("ContainButtonBuy");
        buttons.CreateChild("headStart");
        buttons.CreateChild("scoreBooster");
        slots = Modules.containMesItems = new GameObject("ContainMesItems");
        slots.CreateChild("SlotMagnet");

        Modules.textXPointPlay = new GameObject("TextXPointPlay").AddComponent<Text>();
        Modules.textXPointPlay.text = "x8";

        main = Modules.containMainGame = new GameObject("ContainMainGame");
        var hum = main.AddComponent<AudioSource>();
        // 44100 samples at 44100 Hz make one second, and looping keeps it going. It has to be
        // playing before the reset, or the check that it stopped would prove nothing.
        hum.clip = AudioClip.Create("hum", new float[44100], 1, 44100);
        hum.loop = true;
        hum.Play();

        Modules.gameGuide = "YES";
        Modules.stepGuide = 4;
        Modules.xPointPlayer = 8;
    }

    public override void Dispose()
    {
        // One test leaves gameGuide at "NO", and with that value the reset would keep stepGuide.
        // Setting "YES" first lets the reset take the step back to 0.
        Modules.gameGuide = "YES";
        Modules.ResetGame();
        base.Dispose();
    }

    [Fact]
    public void The_last_runs_panels_close_and_the_sky_overlay_turns_clear()
    {
        Modules.colorBGChangeMap = new Color(0.2f, 0.4f, 0.6f, 1f);
        var overlay = Modules.matBGChangeMap = new Material("BGChangeMap");
        Modules.ResetGame();
        Assert.All(panels, p => Assert.False(p.activeSelf, p.name));
        // Only alpha drops to 0, while red, green and blue keep the chosen sky colour. The
        // material must receive the same colour as the field.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), Modules.colorBGChangeMap);
        Assert.Equal(Modules.colorBGChangeMap, overlay.color);
    }

    [Fact]
    public void The_tutorial_guide_starts_from_its_first_step()
    {
        Modules.ResetGame();

        Assert.Equal(0, Modules.stepGuide);
        for (int i = 0; i < guide.transform.childCount; i++) Assert.True(guide.transform.GetChild(i).gameObject.activeSelf);
        Assert.Equal("Swipe left", guideText.text);
        Assert.Equal(Quaternion.Identity, guideArrow.transform.rotation);
        // The icon's object is active like the other guide children, but its Image component is
        // disabled, so nothing is drawn for it in the first step.
        Assert.False(guideIcon.enabled);
    }

    [Fact]
    public void Once_the_tutorial_is_done_its_guide_is_left_alone()
    {
        // The old text and step 4 come from the constructor, and both must survive a reset once
        // gameGuide is "NO".
        Modules.gameGuide = "NO";
        Modules.ResetGame();
        Assert.Equal("Swipe up", guideText.text);
        Assert.Equal(4, Modules.stepGuide);
    }

    [Fact]
    public void Buttons_and_timer_slots_are_cleared_the_multiplier_shows_x1_and_the_hum_stops()
    {
        Modules.ResetGame();
        // The children are counted after a frame, so that removals put off until the end of a
        // frame have been carried out.
        World.Frame(1f / 60f);

        Assert.Equal(0, buttons.transform.childCount);
        Assert.Equal(0, slots.transform.childCount);
        Assert.Equal("x1", Modules.textXPointPlay!.text);
        Assert.False(main.GetComponent<AudioSource>()!.isPlaying);
    }
}
