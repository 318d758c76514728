using System.Text;

namespace Tidelark.Game;

// The resume point: where the next stream (the menu background and the next run) continues.
public partial class TerrainController
{
    /// <summary>
    /// The resume point as (scene, block index, z of the first block, hero ground height). The
    /// block index is −1 when no block of the scene may start the menu (nothing is stored then).
    /// Inside a bonus or temple scene the next stream starts at scene 0, block 0.
    /// </summary>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow)) return Vector4.Zero;

        int k = runCodeTerrain - maxShowTerrainFront;
        float w = HeroGroundNear();
        listCodeTerrain = "";
        if (k < 0) k += Modules.gameGuide == "YES" ? maxShowTerrainFront : SceneLength(indexScenesNow);

        if (listShowTerrain.Count < 2)
        {
            float z = listShowTerrain.Count > 0 ? listShowTerrain[0].transform.position.Z : 0f;
            GetListCodeTerrainNow();
            return new Vector4(indexScenesNow, k, z, w);
        }

        var first = listShowTerrain[0];
        var second = listShowTerrain[1];
        var firstInfo = first.GetComponent<TerrainInformation>();
        var secondInfo = second.GetComponent<TerrainInformation>();
        bool firstSupports = firstInfo != null && firstInfo.supportMenu;
        bool secondClear = secondInfo != null
            && (secondInfo.supportMenu || second.transform.position.Z >= 0.5f * secondInfo.lengthTerrain + destanShowMore);
        if (firstSupports && secondClear)
        {
            GetListCodeTerrainNow();
            return new Vector4(indexScenesNow, k, first.transform.position.Z, w);
        }
        if (firstSupports)
        {
            GetListCodeTerrainNow();
            return new Vector4(indexScenesNow, k, 0f, 0f);
        }

        var blocks = poolTerrains != null && indexScenesNow >= 0 && indexScenesNow < poolTerrains.listUseTerrain.Count
            ? poolTerrains.listUseTerrain[indexScenesNow]?.listTerrain
            : null;
        if (blocks != null)
        {
            for (int i = Math.Min(k - 1, blocks.Count - 1); i >= 0; i--)
            {
                var info = blocks[i]?.GetComponent<TerrainInformation>();
                if (info != null && info.supportMenu) return new Vector4(indexScenesNow, i, 0f, 0f);
            }
        }
        return new Vector4(indexScenesNow, -1f, 0f, 0f);
    }

    /// <summary>Writes the codes of the laid blocks, in laying order, into <see cref="listCodeTerrain"/>.</summary>
    public void GetListCodeTerrainNow()
    {
        var codes = new StringBuilder();
        for (int i = 0; i < listShowTerrain.Count; i++)
        {
            if (i > 0) codes.Append(';');
            codes.Append(listShowTerrain[i].GetComponent<TerrainInformation>()?.codeTerrain);
        }
        listCodeTerrain = codes.ToString();
    }
}
