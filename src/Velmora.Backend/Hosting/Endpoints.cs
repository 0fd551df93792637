using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Velmora.Backend;

/// <summary>The three addresses that the game calls, and the envelope round every answer.</summary>
internal sealed class Endpoints(BackendOptions options, Database database)
{
    private const string ProbePath = "/";
    private const string OperationsPath = "/VELMORA/API/V2/PHP/rest.php";
    private const string MaintenancePath = "/TOLMAR-KEEP/DEV/maintanance.php";
    private const string AllIsWell = "Everything worked as expected";

    private readonly Dispatcher _dispatcher = new(options, database);

    public async Task AnswerAsync(HttpContext http)
    {
        http.Response.Headers.CacheControl = "no-store";
        switch (http.Request.Path.Value)
        {
            case ProbePath:
                break;
            case OperationsPath:
                await WriteAsync(http, await OperateAsync(http.Request));
                break;
            case MaintenancePath:
                await WriteAsync(http, Success(StatusOperations.Maintenance(_dispatcher.MaintenanceSecondsLeft)));
                break;
            default:
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    private async Task<Envelope> OperateAsync(HttpRequest request)
    {
        try
        {
            return Success(_dispatcher.Run(await Fields.ReadAsync(request)));
        }
        catch (Refusal refusal)
        {
            return Failure(refusal.Code, refusal.Message, refusal.Record);
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            options.Warn($"The backend can't use its database: {failure.Message}");
            return Failure(ResponseCode.ServerDown, "The database can't be used");
        }
    }

    private static Envelope Success(object record) => new(ResponseCode.Success, record, AllIsWell);

    // The game passes a failure's code on only when a record comes with it, and an empty one reads as any record.
    private static Envelope Failure(ResponseCode code, string reason, object? record = null) =>
        new(code, record ?? new { }, reason);

    private static Task WriteAsync(HttpContext http, Envelope envelope) =>
        http.Response.WriteAsJsonAsync(envelope, JsonSerializerOptions.Default);

    private sealed record Envelope(ResponseCode responseCode, object responseMsg, string responseInfo);
}
