using System.Security.Cryptography;
using System.Text;

namespace Twinfire.Server.Store;

/// <summary>
/// Signs the test store's receipts. The key is made once and kept in the database, for all its servers.
/// </summary>
internal sealed class ReceiptKey(byte[] secret)
{
    public static Task Create(Database database) => database.Write(sql => sql.Execute(
        "INSERT INTO signing_keys (purpose, secret) VALUES ('receipts', @secret) ON CONFLICT DO NOTHING",
        new { secret = Secrets.NewSecret() }));

    public static async Task<ReceiptKey> Load(Sql sql)
    {
        var secret = await sql.First<string>("SELECT secret FROM signing_keys WHERE purpose = 'receipts'");
        return new ReceiptKey(Convert.FromHexString(secret!));
    }

    public string Sign(string receipt) =>
        Convert.ToBase64String(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(receipt)));

    public bool Signed(string receipt, string signature) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Sign(receipt)),
        Encoding.UTF8.GetBytes(signature));
}
