namespace Tidelark.Game;

// What the collection and shop pages read about a hero, and the scene objects the hero uses.
public partial class HeroController
{
    // ---- catalogue data (the hero's own logic does not use it) ---------------------------

    public string idHero = "001";
    public string codeBody = "N01";
    public float costHero = 10000f;
    public int noteHero;
    /// <summary>Chooses the male or the female voice lines.</summary>
    public bool maleHero = true;
    public float speedPercent;
    public Sprite? iconSale;
    /// <summary>Played on a jumper launch.</summary>
    public AudioClip? audioJumpJumper;
    public List<GameObject> listObjectHide = new();
    public GameObject? modelIdelShow, modelIdelStun, modelIdelWin, modelIdelLose;
    public GameObject? effectUnlock;

    // ---- scene links ----------------------------------------------------------------

    /// <summary>The hero's clip player; the hero's own Animation when left empty.</summary>
    public Animation? aniHero;
    /// <summary>Where the ground, ceiling and crossroads rays start; the hero's own position when left empty.</summary>
    public Transform? pointCheckRay;
    public Transform? pointShowHero;
    /// <summary>The equipped ride models.</summary>
    public GameObject? mySkis, myJetpack, myBoat;
    /// <summary>The child carrying the body collider; the roll changes its local scale and height.</summary>
    public GameObject? myCollider;
    public Transform? boneTrap, boneFlyCam;
    /// <summary>Stars shown after a bump; a spinner on it turns them while it is shown.</summary>
    public GameObject? effectStunned;
    public GameObject? myBagTake, myBagUse;
    public bool hideMeshBonus;
}
