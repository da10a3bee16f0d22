namespace Sumfire.Game.Engine;

/// <summary>Keeps the records of one saved run, each under a key of its class.</summary>
public interface IRunStore
{
    void Save<T>(T record) where T : class;

    /// <summary>Throws when the record is missing or damaged.</summary>
    T Load<T>() where T : class;
}
