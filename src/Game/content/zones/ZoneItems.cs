/*
 * Adds a bonus box and a temple chest to the blocks whose codes match. Furnish only registers a
 * placing method on the matching templates; the item is made when that method is called with a
 * block. Both placing methods ask Holder for the block's display container and half length, and
 * put nothing down when there is no container.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// Lays the zones' own pick-ups into their blocks: a bonus box on the ring block of the bonus
/// road (touching it ends the road with a prize) and the temple chest across the courtyard.
/// </summary>
public static class ZoneItems
{
    public const string BoxBlock = "B04", ChestBlock = "T05";

    /// <summary>
    /// Call it once per catalogue: it appends without checking, so a second call would place the
    /// items twice.
    /// </summary>
    public static void Furnish(TerrainCatalogue catalogue)
    {
        foreach (var template in catalogue.blocks)
        {
            if (template.info.code == BoxBlock) template.furnishers.Add(PlaceBonusBox);
            else if (template.info.code == ChestBlock) template.furnishers.Add(PlaceChest);
        }
    }

    /// <summary>
    /// Half is set even when null is returned, and is 0 if the block has no terrain information.
    /// </summary>
    static Transform? Holder(GameObject block, out float half)
    {
        var info = block.GetComponent<TerrainInformation>();
        half = info != null ? info.lengthTerrain * 0.5f : 0f;
        return info?.containDisplays?.transform;
    }

    static void PlaceBonusBox(GameObject block)
    {
        var holder = Holder(block, out float half);
        if (holder == null) return;
        // Six units short of half the block's length: a length of 60 gives z 24.
        ItemTemplates.Make(TypeItems.boxBonus, holder, new Vector3(0f, ItemTemplates.ItemHeight, half - 6f));
    }

    static void PlaceChest(GameObject block)
    {
        var holder = Holder(block, out float half);
        if (holder == null) return;
        var item = ItemTemplates.Make(TypeItems.chestTemple, holder, new Vector3(0f, 0.8f, half - 8f));
        item.speedRotate = 0f;
        var model = item.meshShow;
        if (model != null)
        {
            // Swaps the template's mesh for the chest and resets the scale, so the chest shows at
            // its modelled size under the item.
            model.GetComponent<MeshFilter>()!.sharedMesh = ZoneMeshes.Chest;
            model.transform.localScale = Vector3.One;
        }
        var prizes = new GameObject("Prize", item.transform);
        prizes.transform.localPosition = new Vector3(0f, 1.4f, 0f);
        var chest = item.gameObject.AddComponent<OpenChestTemple>();
        chest.containModelBonus = prizes.transform;
        chest.audioOpen = Audio.GameSounds.Clip(Audio.SoundNames.BoxOpen);
        chest.listItemBonus.Add(ItemTemplates.ModelPrefab("Prize hoverboards", ItemMeshes.For(TypeItems.hoverboard)));
        chest.listItemBonus.Add(ItemTemplates.ModelPrefab("Prize score boosters", ItemMeshes.For(TypeItems.scoreBooster)));
    }
}
