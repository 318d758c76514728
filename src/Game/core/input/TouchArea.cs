namespace Tidelark.Game;

/// <summary>
/// The full-screen touch area of the run screen: the lowest element of the run interface, so
/// a press on a HUD button never reaches it. It hands the finger to the page: down, held
/// (each frame while the world runs), up.
///
/// Lifecycle: OnPointerDown → Update while held → OnPointerUp (or OnDisable, which lets go:
/// a finger down when the run screen hides must not swipe later).
/// </summary>
public sealed class TouchArea : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public PageMainGame? page;

    bool held;

    public bool IsHeld => held;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        page?.InputButtonDown(eventData.position);
    }

    public void OnPointerUp(PointerEventData eventData) => LetGo();

    public override void Update()
    {
        // Paused, the page releases the touch itself and does nothing else.
        if (!held || page == null || Time.timeScale == 0f) return;
        var p = Input.mousePosition;
        page.InputButtonStay(new Vector2(p.X, p.Y));
    }

    public override void OnDisable() => LetGo();

    void LetGo()
    {
        if (!held) return;
        held = false;
        page?.InputButtonUp();
    }
}
