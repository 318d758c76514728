using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The runner who brings the bag: comes up from behind, hands it over within reach, and runs
/// back out of sight, where it is hidden until the next delivery sends it again.
/// </summary>
public class HeroGiveBag : MonoBehaviour
{
    public string idHero = "001";
    public GameObject? bagObject;
    public float speedRunStart = 7f, speedRunEnd = 10f, distanceMax = 1.5f, farToDeactive = -7f;
    public float speedNow;
    public bool startGive, runForward = true;
    public BagController? bagController;

    /// <summary>How far behind the hero the runner starts.</summary>
    public const float StartBehind = 10f;

    /// <summary>Sends a hidden runner out again from behind the hero.</summary>
    public void SendAgain(BagController bagControll)
    {
        var hero = Modules.mainCharacter;
        var at = hero != null && !hero.IsDestroyed ? hero.transform.position : Vector3.Zero;
        transform.position = at + new Vector3(0f, 0f, -StartBehind);
        gameObject.SetActive(true);
        CallStart(bagControll);
    }

    public void CallStart(BagController bagControll)
    {
        bagController ??= bagControll;
        if (bagObject != null)
        {
            bagObject.SetActive(true);
            bagObject.GetComponent<BagAddHero>()?.RandomMaterial();
        }
        startGive = true;
        runForward = true;
        speedNow = speedRunStart;
    }

    public override void Update() => Step(Time.deltaTime);

    public void Step(float dt)
    {
        if (!startGive) return;
        var heroGo = Modules.mainCharacter;
        Vector3 target;
        if (runForward)
        {
            // A balloon or fly-cam flight, or a zone's transition, is no moment for a hand-over
            // either: the take clip would cut the flight's own clips and the flight could not go on.
            bool busy = Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect;
            if (bagController != null && (busy || bagController.CheckUseSpecialItem()))
            {
                runForward = false;
                speedNow = speedRunEnd;
                bagController.SetBackCooldown();
                // The hand-over is off: the delivery this runner opened ends with it.
                TraceSession.Current?.Zone("bag", false);
                return;
            }
            if (heroGo == null || heroGo.IsDestroyed)
            {
                runForward = false;
                speedNow = speedRunEnd;
                return;
            }
            target = heroGo.transform.position;
            if (Vector3.Distance(transform.position, target) <= distanceMax)
            {
                Material? mat = null;
                if (bagObject != null)
                {
                    mat = bagObject.GetComponentInChildren<MeshRenderer>()?.sharedMaterial;
                    bagObject.SetActive(false);
                }
                heroGo.GetComponent<HeroController>()?.SetTakeBag(mat);
                runForward = false;
                speedNow = speedRunEnd;
            }
        }
        else
        {
            target = new Vector3(0f, 0f, farToDeactive);
            if (transform.position.Z <= farToDeactive + 1f)
            {
                // Out of sight: kept, hidden, for the next delivery (a figure is costly to build).
                startGive = false;
                gameObject.SetActive(false);
                return;
            }
        }
        transform.position = Mathf.MoveTowards(transform.position, target, speedNow * dt);
        var look = target - transform.position;
        if (look.LengthSquared() > 0.01f) transform.LookAt(transform.position + new Vector3(look.X, 0f, look.Z));
    }

    /// <summary>A runner with a look other than the hero's, carrying a bag, placed behind the hero.</summary>
    public static HeroGiveBag? Create()
    {
        var root = new GameObject("HeroGiveBag");
        var giver = root.AddComponent<HeroGiveBag>();
        var entries = HeroCatalogue.Entries;
        string code = Modules.codeHeroUse;
        bool other = false;
        foreach (var e in entries) other |= e.idHero != code;
        if (other)
        {
            HeroEntry pick;
            do pick = entries[Random.Range(0, entries.Count)];
            while (pick.idHero == Modules.codeHeroUse);
            code = pick.idHero;
            var figure = pick.prefab?.Instantiate();
            if (figure != null) figure.transform.SetParent(root.transform, false);
        }
        giver.idHero = code;
        var bag = FlightModels.Bag();
        bag.transform.SetParent(root.transform, false);
        bag.transform.localPosition = new Vector3(0.45f, 1.0f, 0.2f);
        bag.AddComponent<BagAddHero>().listMater = BagAddHero.DefaultMaterials();
        giver.bagObject = bag;
        if (Modules.containMainGame != null && !Modules.containMainGame.IsDestroyed) root.transform.SetParent(Modules.containMainGame.transform, true);
        var hero = Modules.mainCharacter;
        var at = hero != null && !hero.IsDestroyed ? hero.transform.position : Vector3.Zero;
        root.transform.position = at + new Vector3(0f, 0f, -StartBehind);
        return giver;
    }
}
