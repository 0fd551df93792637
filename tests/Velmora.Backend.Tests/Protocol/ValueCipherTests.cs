namespace Velmora.Backend.Tests;

/// <summary>The cipher texts were made by: openssl enc -aes-256-cbc -K key -iv iv -a -A | base64.</summary>
public class ValueCipherTests
{
    private readonly ValueCipher _cipher = new(TestBackend.SecretKey, TestBackend.SecretIv);

    [Theory]
    [InlineData("RnEyUUFaWitCdkVOc3FLQTlEaU13Zz09", 0)]
    [InlineData("T0p3VHAvRnB6dHVmZ1QvRTlVN3JtQT09", 287)]
    [InlineData("RUJPWm5wRVBKSkxySVBXWjZMaUJUUT09", int.MaxValue)]
    public void Counts_are_deciphered(string cipherText, int count) =>
        Assert.Equal(count, _cipher.Decipher("field", cipherText));

    [Theory]
    [InlineData("TjRrdVRvQmRsRkp0NEIzd25UZjl0QT09")] // -1
    [InlineData("MzhnZzR1YnRBdGJweHhxSE1ZM2czQT09")] // 2147483648
    [InlineData("M3FMY1YxS0hHdFJ5NlpLanQraEoyUT09")] // abc
    [InlineData("T1p3VHAvRnB6dHVmZ1QvRTlVN3JtQT09")] // 287 with one letter changed
    [InlineData("QUFBQQ==")] // less than a block
    [InlineData("287"), InlineData("")]
    public void Whatever_is_no_count_is_refused_alike(string cipherText) => Assert.Equal(
        ResponseCode.InvalidInputString, Assert.Throws<Refusal>(() => _cipher.Decipher("field", cipherText)).Code);
}
