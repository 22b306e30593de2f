using Fogline.Desktop;

namespace Fogline.Tests;

public class SystemFontsTests
{
    private static readonly Dictionary<string, string> Noto = new()
    {
        ["ko"] = "Noto Sans CJK KR",
        ["jp"] = "Noto Sans CJK JP",
        ["cn"] = "Noto Sans CJK SC",
        ["tw"] = "Noto Sans CJK TC",
        ["en"] = "Noto Sans CJK KR",
    };

    [Theory]
    [InlineData("en", "Go! 1-10")]
    [InlineData("ko", "스테이지 클리어!")]
    [InlineData("jp", "ステージクリア！")]
    [InlineData("cn", "过关！")]
    [InlineData("tw", "過關！")]
    public void EveryScriptIsSetInTheBoldFaceOfItsLanguage(string language, string text)
    {
        Assert.Empty(SystemFonts.Shared.MissingFaces(language));
        Assert.All(text.Where(letter => letter > ' '),
            letter => Assert.Equal(FontSource.Chosen, SystemFonts.Shared.SourceOf(letter, language)));
    }

    [Fact]
    public void AMissingOrLighterFaceIsToldAndItsLettersComeFromAStandIn()
    {
        // The table is copied, so the wrong ko entry stays out of Noto, and jp still finds its own
        // face below.
        var fonts = new SystemFonts("Quicksand Medium", new Dictionary<string, string>(Noto) { ["ko"] = "No Such Sans" });

        Assert.Equal(["Quicksand Medium", "No Such Sans"], fonts.MissingFaces("ko"));
        Assert.Equal(["Quicksand Medium"], fonts.MissingFaces("jp"));
        Assert.Equal(FontSource.StandIn, fonts.SourceOf('A', "ko"));
        Assert.Equal(FontSource.StandIn, fonts.SourceOf('몬', "ko"));
        Assert.Equal(FontSource.Chosen, fonts.SourceOf('モ', "jp"));
        Assert.Equal(FontSource.None, fonts.SourceOf(0x10FFFD, "ko"));
    }
}
