namespace Velmora.Backend;

/// <summary>A player: the identities that sign in to it, at most one of each kind, and its progress.</summary>
internal sealed class Account
{
    public required int Id { get; init; }

    public required string Name { get; set; }

    public string? GoogleId { get; set; }

    public long? FacebookId { get; set; }

    public string? DeviceId { get; set; }

    public required Progress Progress { get; set; }

    /// <summary>The weightiest of its identities.</summary>
    public LoginType Type =>
        GoogleId is not null ? LoginType.Google : FacebookId is not null ? LoginType.Facebook : LoginType.Guest;

    public void Attach(Identity identity, string name)
    {
        switch (identity.Type)
        {
            case LoginType.Google:
                GoogleId = identity.Id;
                // Signing out falls back to the device's guest, which must not lead straight back in here.
                DeviceId = null;
                break;
            case LoginType.Facebook:
                FacebookId = long.Parse(identity.Id);
                break;
            default:
                DeviceId = identity.Id;
                break;
        }

        // The name follows the weightiest identity, so that it doesn't flip between two services' names.
        if (identity.Type == Type && !string.IsNullOrWhiteSpace(name))
            Name = name.Trim();
    }
}
