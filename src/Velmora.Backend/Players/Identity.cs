using System.Globalization;

namespace Velmora.Backend;

/// <summary>The three ways to sign in, numbered as on the wire.</summary>
internal enum LoginType
{
    Google = 1,
    Facebook = 3,
    Guest = 4,
}

/// <summary>Who a player says they are. It is taken on trust: there is no outside service to ask.</summary>
internal readonly record struct Identity(LoginType Type, string Id)
{
    /// <summary>
    /// Reads the identity in a field. A social-network token opens with its holder's id, a positive number; what
    /// follows a dot is the network's own business and is never kept.
    /// </summary>
    public static Identity Read(Fields fields, LoginType type, string field)
    {
        var text = fields.Text(field);
        if (type != LoginType.Facebook)
            return new Identity(type, text);

        return long.TryParse(text.Split('.')[0], NumberStyles.None, null, out var id) && id > 0
            ? new Identity(type, $"{id}")
            : throw Refusal.BadText(field);
    }
}
