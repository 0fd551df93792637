namespace Velmora.Backend;

/// <summary>The values of an answer's <c>responseCode</c>.</summary>
internal enum ResponseCode
{
    Success = 1,
    ServerDown = 11,
    MethodNotFound = 201,
    InvalidAuthToken = 204,
    ParameterMandatory = 207,
    ParamShouldNotBeEmpty = 208,
    InvalidBool = 209,
    InvalidInputInteger = 210,
    InvalidInputString = 211,
    InsufficientResource = 230,
    AlreadyLinkedAccount = 243,
    FbNotConnected = 249,
}

/// <summary>
/// Ends an operation with a failure code and undoes its changes. The reason never quotes a value. A record, when there
/// is one, tells the caller what it needs to decide what to do next.
/// </summary>
internal sealed class Refusal(ResponseCode code, string reason, object? record = null) : Exception(reason)
{
    public ResponseCode Code => code;

    public object? Record => record;

    public static Refusal BadNumber(string field) =>
        new(ResponseCode.InvalidInputInteger, $"{field} is not a number in its range");

    public static Refusal BadText(string field) => new(ResponseCode.InvalidInputString, $"{field} is not valid");
}
