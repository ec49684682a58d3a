namespace Kavrin;

/// <summary>The live entities, which it ticks in the order they were made. Its owner calls <see cref="Tick"/>.</summary>
public sealed class EntityMgr : TSingleton<EntityMgr>
{
    private readonly List<EntityBase> m_Entities = [];
    private int m_NextId;

    public void RegisterEntity(EntityBase entity)
    {
        entity.EntityID = m_NextId++;
        m_Entities.Add(entity);
    }

    public void UnRegisterEntity(EntityBase entity)
    {
        m_Entities.Remove(entity);
        entity.Dispose();
    }

    public void Tick(float fDeltaTime)
    {
        for (var i = 0; i < m_Entities.Count;)
        {
            var entity = m_Entities[i];
            entity.Tick(fDeltaTime);

            // When an entity has left, the next one has moved into its place.
            if (i < m_Entities.Count && m_Entities[i] == entity)
                i++;
        }
    }
}
