/*
 * Lends items by flag: they stay in the list, and inUse alone tells whether one is held.
 * Initialise only sets the sizes and reserves room, so a derived pool must add maxItems items
 * before the counts hold true.
 */
namespace Velmora;

/// <summary>Keeps a pool's list and its count of free items. A derived pool makes the items.</summary>
public class Pool : IPool
{
    public Template template { get; protected set; } = null!;

    public List<IPoolItem> items { get; protected set; } = [];

    public int itemsMax { get; protected set; }

    public int itemsFree { get; private set; }

    public int itemsUsed => itemsMax - itemsFree;

    public virtual void Initialise(int maxItems, Template template)
    {
        this.template = template;
        itemsMax = itemsFree = maxItems;
        items = new List<IPoolItem>(maxItems);
    }

    public virtual void Destroy()
    {
        foreach (var item in items)
            item.destroy();
        items = [];
    }

    public virtual IPoolItem? Fetch(bool shouldFetchLastObject)
    {
        var item = shouldFetchLastObject ? items[^1] : items.Find(static item => !item.inUse);
        // Every item is held; the pool does not grow.
        if (item is null)
            return null;

        item.inUse = true;
        Recount();
        return item;
    }

    public virtual void Release(int index)
    {
        items[index].reset();
        Recount();
    }

    public virtual void Release(IPoolItem? item)
    {
        if (item is null)
        {
            EngineLog.Error("Item to be released is null");
            return;
        }

        // The item's reset must clear inUse, or the recount still sees it as held.
        item.reset();
        Recount();
    }

    public virtual void ReleaseAll()
    {
        foreach (var item in items)
            item.reset();
        itemsFree = itemsMax;
    }

    /// <summary>
    /// Counts afresh instead of stepping, so a repeated release does no harm: with 2 of 5 held,
    /// releasing a free item leaves 3 free.
    /// </summary>
    private void Recount()
    {
        itemsFree = 0;
        foreach (var item in items)
        {
            if (!item.inUse)
                itemsFree++;
        }
    }
}
