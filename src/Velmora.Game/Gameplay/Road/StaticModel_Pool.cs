namespace Velmora;

/// <summary>A pool that makes its items, hides those that are free, and grows by one whenever it runs dry.</summary>
public sealed class StaticModel_Pool : Pool
{
    public static StaticModel_Pool Of(int size, Template template)
    {
        var pool = new StaticModel_Pool();
        pool.Initialise(size, template);
        return pool;
    }

    public override void Initialise(int maxItems, Template template)
    {
        base.Initialise(maxItems, template);
        for (var i = 0; i < maxItems; i++)
            AddItem();
        ReleaseAll();
    }

    public override IPoolItem Fetch(bool shouldFetchLastObject)
    {
        var item = base.Fetch(shouldFetchLastObject: false);
        if (item is null)
        {
            AddItem();
            item = base.Fetch(shouldFetchLastObject: true)!;
        }

        item.instance.Active = true;
        return item;
    }

    public override void Release(int index)
    {
        items[index].instance.Active = false;
        base.Release(index);
    }

    public override void Release(IPoolItem? item)
    {
        item?.instance.Active = false;
        base.Release(item);
    }

    public override void ReleaseAll()
    {
        foreach (var item in items)
            item.instance.Active = false;
        base.ReleaseAll();
    }

    /// <summary>Takes an instance back, if it is one of this pool's.</summary>
    public void ReleaseInstance(SceneObject? instance)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].instance == instance)
                Release(i);
        }
    }

    private void AddItem()
    {
        var item = new StaticModel_PoolItem();
        item.initialise(template);
        items.Add(item);
    }
}

/// <summary>An instance that joins the world hidden, so that it costs nothing until it is first fetched.</summary>
public sealed class StaticModel_PoolItem : PoolItem
{
    public override void initialise(Template template) => base.initialise(() => template().Off());
}
