using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;

namespace Velmora.Backend;

/// <summary>The three addresses that the game calls, and the envelope round every answer.</summary>
internal sealed class Endpoints(BackendOptions options, Database database)
{
    private const string ProbePath = "/";
    private const string OperationsPath = "/VELMORA/API/V2/PHP/rest.php";
    private const string MaintenancePath = "/TOLMAR-KEEP/DEV/maintanance.php";
    private const string AllIsWell = "Everything worked as expected";

    /// <summary>Far above what the game sends, so that no player meets it.</summary>
    public const int MaxRequestBytes = 256 * 1024;

    private readonly Dispatcher _dispatcher = new(options, database);

    public async Task AnswerAsync(HttpContext http)
    {
        http.Response.Headers.CacheControl = "no-store";
        if (http.Request.ContentLength > MaxRequestBytes)
        {
            await WriteAsync(http, TooLarge(http));
            return;
        }

        // A body of no stated length is stopped where it passes the limit.
        http.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize = MaxRequestBytes;
        switch (http.Request.Path.Value)
        {
            case ProbePath:
                break;
            case OperationsPath:
                await WriteAsync(http, await OperateAsync(http));
                break;
            case MaintenancePath:
                await WriteAsync(http, Success(StatusOperations.Maintenance(_dispatcher.MaintenanceSecondsLeft)));
                break;
            default:
                http.Response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    private async Task<Envelope> OperateAsync(HttpContext http)
    {
        try
        {
            return Success(_dispatcher.Run(await Fields.ReadAsync(http.Request)));
        }
        catch (BadHttpRequestException bad) when (bad.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return TooLarge(http);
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

    /// <summary>
    /// Answered before the body is read: the server reads the rest and throws it away, so that the client, which is
    /// still sending it, gets to read the answer.
    /// </summary>
    private static Envelope TooLarge(HttpContext http)
    {
        http.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
        return Failure(ResponseCode.InvalidInputString, $"The request is larger than {MaxRequestBytes / 1024} KB");
    }

    private static Envelope Success(object record) => new(ResponseCode.Success, record, AllIsWell);

    // The game passes a failure's code on only when a record comes with it, and an empty one reads as any record.
    private static Envelope Failure(ResponseCode code, string reason, object? record = null) =>
        new(code, record ?? new { }, reason);

    private static Task WriteAsync(HttpContext http, Envelope envelope) =>
        http.Response.WriteAsJsonAsync(envelope, JsonSerializerOptions.Default);

    private sealed record Envelope(ResponseCode responseCode, object responseMsg, string responseInfo);
}
