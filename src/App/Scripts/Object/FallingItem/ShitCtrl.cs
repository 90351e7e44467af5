/*
 * Fills a pool with inactive copies, then starts a routine that spawns a free one every timeSpawn
 * seconds. The pool grows by one when all its items are busy. Stopping ends only the spawning;
 * items already out are left alone.
 */
using Torvik.Bramzo.Ragdoll;
using ZAV;

namespace Torvik.Bramzo.Ultilities;

/// <summary>Drops items from a pool of its own, until its enemy is touched or hit, or the level ends.</summary>
public sealed class ShitCtrl : Component
{
    [Authored] public float timeSpawn = 1;
    [Authored] public Transform? tsHoldObj;
    [Authored] public ShitItem itemPrefab = null!;
    [Authored] public Objective? target;
    [Authored] public RagdollCtrl? ragdollCtrl;
    [Authored] public int amountPooling = 15;

    private readonly List<ShitItem> listItems = [];
    private Routine? spawnRoutine;

    /// <summary>Where the items appear.</summary>
    public Transform TransformHold => tsHoldObj.Exists() ? tsHoldObj : Transform;

    protected override void OnStart()
    {
        this.AddListener<GameEvents.OnGameEnd>(StopSpawning, untilDisable: true);
        target?.OnObjectInteract += StopSpawning;
        ragdollCtrl?.OnTakeHit += _ => StopSpawning();

        for (var i = 0; i < amountPooling; i++)
            AddItem()?.Object.SetActive(false);
        // Switched off after the copies are made, so the template itself does not show as an item.
        itemPrefab?.Object.SetActive(false);

        spawnRoutine = StartRoutine(SpawnItems());
    }

    private void StopSpawning() => spawnRoutine?.Stop();

    private ShitItem? AddItem()
    {
        // Without a prefab the result is null, which both callers skip.
        if (!itemPrefab.Exists())
            return null;

        listItems.Add(itemPrefab.Copy(TransformHold));
        return listItems[^1];
    }

    private IEnumerator<Wait> SpawnItems()
    {
        // Has no exit of its own; StopSpawning ends it from outside.
        while (true)
        {
            (listItems.Find(static item => !item.IsBusy) ?? AddItem())?.OnSpawnCallback();
            yield return Yielder.Wait(timeSpawn);
        }
    }
}
