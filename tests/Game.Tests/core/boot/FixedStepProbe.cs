namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>
/// Watches the loading from outside the scenes (it survives the loads): at every physics
/// step the pools' block count and the profile value the test planted, and at every frame
/// what the progress bar and its status line show whenever that changes.
/// </summary>
public sealed class FixedStepProbe : MonoBehaviour
{
    public readonly List<int> blocksPerStep = new();
    public readonly List<(float fill, string status)> shown = new();
    public int? coinsWhenPoolsStarted;

    public override void Awake() => DontDestroyOnLoad(gameObject);

    public override void FixedUpdate()
    {
        var pools = Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
        if (pools == null) return;
        if (pools.mesStart && coinsWhenPoolsStarted == null) coinsWhenPoolsStarted = Modules.totalCoin;
        blocksPerStep.Add(pools.runTime);
    }

    public override void Update()
    {
        var loader = FindObjectOfType<LoadController>();
        if (loader?.imgProgress == null || loader.typeStateLoad == null || loader.typeStateLoad.text.Length == 0) return;
        var now = (loader.imgProgress.fillAmount, loader.typeStateLoad.text);
        if (shown.Count == 0 || shown[^1] != now) shown.Add(now);
    }
}
