namespace Tidelark.Game;

/// <summary>
/// The temple chest at the end of the temple run. Touched, it opens, shows the prize it drew
/// and, after <see cref="timeBonus"/>, grants it: hoverboards (8–18) or score boosters (3–6),
/// even odds. Shown again with its block, it is closed and empty.
/// </summary>
public sealed class OpenChestTemple : MonoBehaviour
{
    public const string TriggerOpen = "TriOpen", TriggerIdle = "TriIdle";
    /// <summary>Reward kinds of the popup: hoverboards and score boosters.</summary>
    public const int KindHoverboards = 2, KindScoreBoosters = 4;

    /// <summary>The prize models, hoverboards first, score boosters second.</summary>
    public List<Prefab> listItemBonus = new();
    public GameObject? effectOpen;
    public Transform? containModelBonus;
    public Animator? myAnimator;
    public AudioClip? audioOpen;
    public float timeBonus = 2.0f;
    public int indexBonus;
    public GameObject? modelBonus;

    /// <summary>Hands the grant to the reward popup (kind, amount); tests listen here too.</summary>
    public static Action<int, int> grant = static (kind, amount) => Modules.BonusMissionsChallenge(kind, "", amount, Vector3.Zero, false);

    public override void Awake() => ItemInformation.resetChestTemple ??= static chest => chest.GetComponent<OpenChestTemple>()?.ResetChest();

    public void StartOpen()
    {
        indexBonus = Random.Range(0, 2);
        if (modelBonus != null) Destroy(modelBonus);
        modelBonus = null;
        if (indexBonus < listItemBonus.Count && listItemBonus[indexBonus] != null)
        {
            var holder = containModelBonus ?? transform;
            modelBonus = listItemBonus[indexBonus].Instantiate(holder);
            var t = modelBonus.transform;
            t.localPosition = Vector3.Zero;
            t.localRotation = Quaternion.Identity;
            t.localScale = Vector3.One;
        }
        myAnimator?.SetTrigger(TriggerOpen);
        if (effectOpen != null)
        {
            effectOpen.SetActive(true);
            effectOpen.GetComponent<ParticleSystem>()?.Play();
        }
        Modules.PlayAudioClipFree(audioOpen, false);
        CancelInvoke(nameof(HandleBonus));
        Invoke(nameof(HandleBonus), timeBonus);
    }

    public void HandleBonus()
    {
        if (indexBonus == 0) grant(KindHoverboards, Random.Range(8, 19));
        else grant(KindScoreBoosters, Random.Range(3, 7));
    }

    public void ResetChest()
    {
        CancelInvoke(nameof(HandleBonus));
        myAnimator?.SetTrigger(TriggerIdle);
        effectOpen?.SetActive(false);
        if (modelBonus != null) Destroy(modelBonus);
        modelBonus = null;
    }
}
