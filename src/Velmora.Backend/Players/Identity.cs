using System.Globalization;

namespace Velmora.Backend;

/// <summary>The three ways to sign in, numbered as on the wire.</summary>
internal enum LoginType
{
    Google = 1,
    Facebook = 3,
    Guest = 4,
}

/// <summary>Who a player is: a device, or an id for which the games service or the social network vouched.</summary>
internal readonly record struct Identity(LoginType Type, string Id)
{
    /// <summary>
    /// Reads the identity in a field. A guest is known by the device's id. The two services send a proof in place of
    /// the id (<see cref="IdentityProof"/>), and a proof that does not check is refused: it would let anybody sign in
    /// to another player's account, or take it over with a link. A social-network id is a positive number.
    /// </summary>
    public static Identity Read(Call call, LoginType type, string field)
    {
        var text = call.Fields.Text(field);
        if (type == LoginType.Guest)
            return new Identity(type, text);

        var id = new IdentityProof(call.Options.IdentityKey).IdOf(type, text)
            ?? throw new Refusal(ResponseCode.InvalidInputString, $"{field} is no proof of an identity");
        if (type != LoginType.Facebook)
            return new Identity(type, id);

        return long.TryParse(id, NumberStyles.None, null, out var number) && number > 0
            ? new Identity(type, $"{number}")
            : throw Refusal.BadText(field);
    }
}
