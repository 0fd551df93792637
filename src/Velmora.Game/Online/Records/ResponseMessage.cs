namespace com.Velmora.RESTApi;

/// <summary>
/// What the backend answers to an operation. A field's name is its JSON key, and a list that the answer leaves out is
/// null, not empty.
/// </summary>
public class ResponseMessage;
