namespace Tidelark.Game;

/// <summary>
/// On the run screen's power-up slot holder (<see cref="Modules.containMesItems"/>): while it
/// lives, the rides and the hero reach the bars through <see cref="PowerUpBarHooks"/>.
/// </summary>
public sealed class PowerUpBarHolder : MonoBehaviour
{
    public override void Awake() => PowerUpBars.Install();

    public override void OnDestroy() => PowerUpBars.Uninstall();
}
