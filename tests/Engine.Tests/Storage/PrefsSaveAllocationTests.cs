using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Storage;

/// <summary>The game saves its profile mid-run (a task done, a hoverboard used): once warm, a Save costs the frame no garbage.</summary>
[Collection(EngineStaticsCollection.Name)]
public class PrefsSaveAllocationTests
{
    [Fact]
    public void A_save_of_changed_values_of_every_kind_and_a_deletion_allocates_nothing_once_warm()
    {
        using var dir = new TempFolder();
        using PrefsStore store = PrefsStore.Open(dir.Path);
        // Texts made up front: the test measures the store, not the making of its values.
        string[] texts = ["3;0;1;12", "3;1;1;12", "Ngọc Ánh — 玩家", "9;9;9;9"];
        for (int round = 0; round < 3; round++)
        {
            store.SetInt("coins", 100 + round);
            store.SetFloat("volume", 0.25f + round);
            store.SetString("tasks", texts[round % 2]);
            store.SetString("gone", "x");
            Assert.True(store.Save());
            store.DeleteKey("gone");
            Assert.True(store.Save());
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        store.SetInt("coins", 7);
        store.SetFloat("volume", 0.6f);
        store.SetString("tasks", texts[2]);
        store.SetString("gone", texts[3]);
        bool saved = store.Save();
        store.DeleteKey("gone");
        saved &= store.Save();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(saved);
        Assert.Equal(0, bytes);
        using PrefsStore again = PrefsStore.Open(dir.Path);
        Assert.Equal(7, again.GetInt("coins"));
        Assert.Equal(0.6f, again.GetFloat("volume"));
        Assert.Equal(texts[2], again.GetString("tasks"));
        Assert.False(again.HasKey("gone"));
    }
}
