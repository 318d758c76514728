namespace Tidelark.Game;

/// <summary>
/// The hero and ride catalogues (ready-made model objects with their catalogue data) and the
/// hoverboard icons. The object lives as long as the program, so the models it holds do.
/// </summary>
public sealed class ListCharacterUse : MonoBehaviour
{
    public List<GameObject> listHeroUse = new(), listSkisUse = new(), listJetpackUse = new(), listBoatUse = new();
    public List<Sprite> listIcon = new();

    public override void Awake() => DontDestroyOnLoad(gameObject);

    public override void Start()
    {
        Modules.listHeroUse = listHeroUse;
        Modules.listSkisUse = listSkisUse;
        Modules.listJetpackUse = listJetpackUse;
        Modules.listBoatUse = listBoatUse;
        Modules.listIcon = listIcon;
    }
}
