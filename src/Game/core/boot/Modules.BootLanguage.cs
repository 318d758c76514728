namespace Tidelark.Game;

// The splash comes before the profile load, yet its few words should already be in the
// player's language: this answers which language the load will choose, without writing.
public static partial class Modules
{
    /// <summary>
    /// The language index the profile load will pick: the device's language while detection is
    /// still pending and the device speaks one of ours, else the stored choice (English when
    /// none). Nothing is stored; the profile load does that.
    /// </summary>
    public static int PreviewLanguage()
    {
        SaveLoadData.BindKeyToDevice();
        int pending = ProfileFormat.ReadInt(ProfileKeys.SaveCheckLanguage, ProfileDefaults.CheckLanguage, 0, 1);
        int detected = pending == 1 ? DeviceLanguageIndex() : -1;
        int index = detected >= 0 ? detected : StoredLanguageIndex();
        return index >= 0 ? index : 0;
    }
}
