namespace Velmora;

/// <summary>Why a request failed. The server may send codes that are not listed.</summary>
public enum BadRequestType
{
    /// <summary>The answer could not be read, or handling it raised an error.</summary>
    Unreadable = -1,

    /// <summary>The exchange ended without an HTTP status.</summary>
    None = 0,

    LoggedInOtherDevice = 10,
    ServerDown = 11,
    MethodNotFound = 201,

    /// <summary>A network error, a time-out, an HTTP error, or a refusal that came without a message.</summary>
    SomethingWentWrong = 12,

    /// <summary>Nothing was sent.</summary>
    NoInternet = 13,

    ParameterMandatory = 207,

    /// <summary>Never reaches a failure callback: the player is signed in again instead.</summary>
    InvalidAuthToken = 204,

    ParamShouldNotBeEmpty = 208,
    InvalidBool = 209,
    InvaildInputInteger = 210,
    InvalidInputString = 211,
    InsufficientResouce = 230,
    AlreadyLinkedAccount = 243,
    FbNotConnected = 249,
}
