namespace Velmora;

/// <summary>Instances of one template that are lent out and taken back, so that a run builds nothing.</summary>
public interface IPool
{
    Template template { get; }

    List<IPoolItem> items { get; }

    int itemsMax { get; }

    int itemsFree { get; }

    int itemsUsed { get; }

    void Initialise(int maxItems, Template template);

    void Destroy();

    /// <summary>Lends the first free item, if there is one, or else on request the last item, free or not.</summary>
    IPoolItem? Fetch(bool shouldFetchLastObject);

    void Release(int index);

    void Release(IPoolItem? item);

    void ReleaseAll();
}

/// <summary>One pooled instance and whether somebody holds it.</summary>
public interface IPoolItem
{
    SceneObject instance { get; }

    bool inUse { get; set; }

    void initialise(Template template);

    void destroy();

    void reset();
}
