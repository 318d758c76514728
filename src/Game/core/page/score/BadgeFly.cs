namespace Tidelark.Game;

/// <summary>The rival badge's end: its flight clip calls this at its last frame and the copy goes.</summary>
public sealed class BadgeFly : MonoBehaviour
{
    public void OnBadgeFlown() => Destroy(gameObject);
}
