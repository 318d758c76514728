namespace Tidelark.Game;

// What each ride model says about itself: the collection reads the catalogue fields, the run
// reads the speed bonus and the riding style. One of these sits on the root of every board,
// boat and jetpack model.

/// <summary>A hoverboard (or a hoverbike-style board).</summary>
public sealed class SkisController : MonoBehaviour
{
    public string idSkis = "001";
    public float costSkis = 10000f;
    public int noteSkis;
    public Sprite? iconSale;
    /// <summary>Speed bonus while ridden (a fraction: 0.1 is +10 %).</summary>
    public float speedPercent;
    /// <summary>Rides with the hoverbike clips and steers faster.</summary>
    public bool isHoverbike;
    public GameObject? effectUnlock;
    /// <summary>The board has its own swipe sounds.</summary>
    public bool haveSwipe;
    public AudioClip? swipeLeft, swipeRight, swipeUp, swipeDown;
}

/// <summary>A speedboat.</summary>
public sealed class BoatController : MonoBehaviour
{
    public string idBoat = "001";
    public float costBoat = 10000f;
    public int noteBoat;
    public Sprite? iconSale;
    public float speedPercent;
    public GameObject? effectUnlock;
}

/// <summary>A jetpack (wings and brooms are jetpacks too).</summary>
public sealed class JetpackController : MonoBehaviour
{
    public string idJetpack = "001";
    public float costJetpack = 10000f;
    public int noteJetpack;
    public Sprite? iconSale;
    public float speedPercent;
    /// <summary>A winged model (its own launch sound).</summary>
    public bool isWing;
    /// <summary>Ridden astride with the broom clips.</summary>
    public bool isBroom;
    public GameObject? effectUnlock;
}
