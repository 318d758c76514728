/*
 * Checks that SetAllowHoverbike shows or hides the lock icon under the head start button and
 * leaves the booster's lock alone. The constructor builds a small button tree and hands it to
 * Modules.containButtonBuy. The flag is static, so it is set to true before and after each test.
 */
namespace Tidelark.Game.Tests.Core;

public class HoverbikeLockTests : ModulesFixture
{
    readonly GameObject headStartLock, headStartLockChild, boosterLock;

    public HoverbikeLockTests()
    {
        // The setter acts on a change of value, so the tests need a known starting point.
        Modules.allowUseHoverbike = true;
        var buttons = new GameObject("ContainButtonBuy");
        Modules.containButtonBuy = buttons;
        boosterLock = buttons.CreateChild("scoreBooster").CreateChild("IconLock");
        headStartLock = buttons.CreateChild("headStart").CreateChild("IconLock");
        headStartLockChild = headStartLock.CreateChild("Chain");
        // The child is switched off by itself, so showing the parent alone would not make its
        // activeSelf true.
        foreach (var go in new[] { headStartLock, headStartLockChild, boosterLock }) go.SetActive(false);
    }

    public override void Dispose()
    {
        Modules.allowUseHoverbike = true;
        base.Dispose();
    }

    [Fact]
    public void Locking_shows_the_lock_on_the_head_start_button_only()
    {
        Modules.SetAllowHoverbike(false);
        Assert.False(Modules.allowHoverbike);
        Assert.True(headStartLock.activeSelf);
        Assert.True(headStartLockChild.activeSelf);
        Assert.False(boosterLock.activeSelf);

        Modules.SetAllowHoverbike(true);
        Assert.True(Modules.allowUseHoverbike);
        Assert.False(headStartLock.activeSelf);
        Assert.False(headStartLockChild.activeSelf);
    }

    [Fact]
    public void Setting_the_same_value_leaves_the_buttons_alone()
    {
        // Shown on purpose against the flag: a setter that did its work again for true would hide
        // it.
        headStartLock.SetActive(true);
        Modules.SetAllowHoverbike(true);
        Assert.True(headStartLock.activeSelf);
    }

    [Fact]
    public void Buttons_are_known_by_their_code_once_the_button_tells_it()
    {
        // Renamed buttons: only the code lookup can tell which one is the head start.
        headStartLock.transform.parent!.gameObject.name = "Button0";
        boosterLock.transform.parent!.gameObject.name = "Button1";
        // The delegate maps the new names back to codes: Button0 is the head start, whatever the
        // object is called.
        Modules.getButtonItemCode = b => b.name == "Button0" ? "headStart" : "scoreBooster";

        Modules.SetAllowHoverbike(false);

        Assert.True(headStartLock.activeSelf);
        Assert.False(boosterLock.activeSelf);
    }

    [Fact]
    public void Both_names_read_and_write_one_flag()
    {
        // Writes through one name and reads through the other, in both directions, so two separate
        // flags would be noticed.
        Modules.allowHoverbike = false;
        Assert.False(Modules.allowUseHoverbike);
        Modules.allowUseHoverbike = true;
        Assert.True(Modules.allowHoverbike);
    }
}
