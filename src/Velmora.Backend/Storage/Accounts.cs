using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmora.Backend;

/// <summary>
/// The stored accounts and their access tokens, of which only hashes are kept. A token begins with the database's id,
/// so that one from a database that is gone can be told from one that is merely out of date.
/// </summary>
internal readonly struct Accounts(Database database)
{
    private const string Select = "SELECT id, name, google_id, facebook_id, device_id, progress FROM accounts ";
    private const int TokenLength = 48;
    private const int IdLength = 8;

    // A new sign-in leaves the last few tokens valid: a player may have two devices, or two sign-ins in flight.
    private const int TokensKept = 8;

    public Account? Find(Identity identity) => identity.Type switch
    {
        LoginType.Google => One(Select + "WHERE google_id = $1", identity.Id),
        LoginType.Facebook => One(Select + "WHERE facebook_id = $1", long.Parse(identity.Id)),
        _ => One(Select + "WHERE device_id = $1", identity.Id),
    };

    public Account? Authenticate(int id, string token) =>
        One(Select + "WHERE id = (SELECT account_id FROM tokens WHERE account_id = $1 AND hash = $2)", id, Hash(token));

    public Account Create(int today)
    {
        var progress = new Progress { Rewards = new RewardCalendar { FirstDay = today } };
        const string Insert = "INSERT INTO accounts (name, progress) VALUES ('', $1) RETURNING id";
        var id = database.Query(row => row.GetInt32(0), Insert, progress.ToJson()).Single();
        return new Account { Id = id, Name = $"Guest {id}", Progress = progress };
    }

    /// <summary>Writes only what has changed, so that merely reading never waits for the disk.</summary>
    public void Save(Account account) => database.Execute(
        """
        UPDATE accounts SET (name, google_id, facebook_id, device_id, progress) = ($2, $3, $4, $5, $6)
        WHERE id = $1 AND (name, google_id, facebook_id, device_id, progress) IS NOT ($2, $3, $4, $5, $6)
        """,
        account.Id, account.Name, account.GoogleId, account.FacebookId, account.DeviceId, account.Progress.ToJson());

    public void Delete(Account account) => database.Execute("DELETE FROM accounts WHERE id = $1", account.Id);

    public string IssueToken(Account account)
    {
        var token = IdText + RandomNumberGenerator.GetHexString(TokenLength - IdLength, lowercase: true);
        database.Execute(
            """
            INSERT INTO tokens (account_id, hash) VALUES ($1, $2);
            DELETE FROM tokens
            WHERE id IN (SELECT id FROM tokens WHERE account_id = $1 ORDER BY id DESC LIMIT -1 OFFSET $3)
            """,
            account.Id, Hash(token), TokensKept);
        return token;
    }

    /// <summary>Whether this database may have issued the token, whether or not it still accepts it.</summary>
    public bool MayHaveIssued(string token) => token.StartsWith(IdText, StringComparison.Ordinal);

    private string IdText => database.Id.ToString($"x{IdLength}", CultureInfo.InvariantCulture);

    private Account? One(string sql, params object[] values) => database.Query(Read, sql, values).SingleOrDefault();

    private static Account Read(SqliteDataReader row) => new()
    {
        Id = row.GetInt32(0),
        Name = row.GetString(1),
        GoogleId = row.GetValue(2) as string,
        FacebookId = row.GetValue(3) as long?,
        DeviceId = row.GetValue(4) as string,
        Progress = Progress.FromJson(row.GetString(5)),
    };

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
