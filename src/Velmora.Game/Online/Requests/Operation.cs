using static Velmora.RestApiConstants;

namespace Velmora;

/// <summary>One request's fields in the order of the wire, between the application key and its name.</summary>
internal sealed class Operation
{
    private readonly OrderedDictionary<string, string> _params = new() { [APPLICATION_KEY] = APPICATION_KEY_VALUE };

    private Operation(string name, ReadOnlySpan<(string Name, object Value)> fields)
    {
        foreach (var field in fields)
            _params.Add(field.Name, $"{field.Value}");
        _params.Add(METHOD_NAME, name);
    }

    /// <summary>An operation that anybody may send.</summary>
    public static Operation Open(string name, params ReadOnlySpan<(string, object)> fields) => new(name, fields);

    /// <summary>An operation in the name of the signed-in player.</summary>
    public static Operation Signed(string name, params ReadOnlySpan<(string, object)> fields) =>
        new(name, [(USER_ID, GameVariables.UserId), (ACCESS_TOKEN, GameVariables.accessToken ?? ""), .. fields]);

    public void Get<T>(Action<BadRequestType>? failure, Action<T>? success, Action<T>? refused = null)
        where T : class => RESTApiService.Request(_params, success, failure, isPost: false, refused);

    public void Raw(Action<BadRequestType> failure, Action<string> success) =>
        RESTApiService.Request(_params, success, failure);

    /// <summary>For operations that overwrite the account's balances: the profile must have them first.</summary>
    public void Upload<T>(Action<BadRequestType> failure, Action<T> success, bool isPost = false) where T : class
    {
        if (LoginData.IsDownloadOwed && InternetConnection.IsAvailable)
            failure(BadRequestType.SomethingWentWrong);
        else
            RESTApiService.Request(_params, success, failure, isPost);
    }
}
