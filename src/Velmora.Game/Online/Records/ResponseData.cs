namespace com.Velmora.RESTApi;

/// <summary>The envelope of every answer of the backend.</summary>
public sealed class ResponseData<T> where T : class
{
    /// <summary>1 for success; anything else says what went wrong.</summary>
    public int responseCode;

    public T? responseMsg;
    public string responseInfo = "";
}
