namespace Tidelark.Game;

/// <summary>
/// Carried by every terrain block: its code and length, the alternatives that may replace it,
/// and the objects (barriers, coins, items) that are put back in place each time it is laid.
/// </summary>
public partial class TerrainInformation : MonoBehaviour
{
    public string codeTerrain = "A00";
    public float lengthTerrain = 5f;
    public List<string> listTerrainRan = new();
    public int percentRan;
    public bool supportMenu = true;
    public bool isWaterTerrain;
    public bool fakeFogWater;
    public float highFogWater = -2.5f;

    public GameObject? objectRotate;
    public GameObject? objectTwoSide;
    public GameObject? objectWater;
    public GameObject? containDisplays;
    public GameObject? containInsteads;
    public GameObject? coinDisplays;
    public GameObject? coinInsteads;
    public List<GameObject> listObjectChilds = new();

    public List<GameObject> listDisplays = new();
    public List<GameObject> listInsteads = new();
    public List<Vector3> listOriginPointDisplays = new();
    public List<Vector3> listOriginPointInsteads = new();

    public int runReset;
    public int typeReset;
    public bool startReset;
    public int handelPerTime = 2;
}
