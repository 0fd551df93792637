namespace Velmora;

/// <summary>Keeps secrets from one start to the next, never in the clear. The host offers it as a service.</summary>
public interface IProtectedStorage
{
    /// <summary>The empty text for a secret that was never stored or can no longer be read.</summary>
    string Read(string name);

    /// <summary>Stores a secret at once. The empty text removes it.</summary>
    void Write(string name, string secret);
}
