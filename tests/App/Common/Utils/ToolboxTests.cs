/*
 * Checks small shared helpers: number and colour text, file access, a list that picks locked
 * items, and the asset loader. All but the number cases run inside Launch.Bare, whose game object
 * supplies the data folder, the time steps and the recorded errors. TakeErrors also empties that
 * record, so each expected list covers only the failures since the last call.
 */
using ZAV;

namespace Tests;

public class ToolboxTests
{
    /// <summary>
    /// The short form drops the remainder instead of rounding, so 999999999 gives 999M. Q is the
    /// largest unit used here, which is why the last row reads 1000Q.
    /// </summary>
    [Theory]
    [InlineData("123", "123", "123")]
    [InlineData("1234", "1,234", "1K")]
    [InlineData("1234.5", "1,234.5", "1K")]
    [InlineData("999999999", "999,999,999", "999M")]
    [InlineData("1000000000", "1,000,000,000", "1B")]
    [InlineData("123000000000000000", "123,000,000,000,000,000", "123Q")]
    [InlineData("1000000000000000000", "1,000,000,000,000,000,000", "1000Q")]
    public void Numbers_are_grouped_or_cut_short(string number, string grouped, string cutShort) =>
        Assert.Equal((grouped, cutShort), (number.ToDotCurrency(), number.ToBigNumber()));

    [Fact]
    public void Colours_pass_through_text_and_nonsense_gives_white() => Launch.Bare(game =>
    {
        Assert.True("#FF8001".ToColor(out var orange));
        Assert.Equal(("FF8001", 1), (orange.ToHexColor(), orange.A));
        // With eight digits the last pair is alpha: 33 in hex is 51, and 51 / 255 = 0.2.
        Assert.True("0x0000ff33".ToColor(out var faintBlue));
        Assert.Equal(new Color(0, 0, 1, 0.2f), faintBlue);

        Assert.False("#12345".ToColor(out var tooShort) | "12345G".ToColor(out _));
        Assert.Equal(Color.White, tooShort);
        Assert.Equal(["Invalid color with hex=12345", "Invalid color with hex=12345G"], game.TakeErrors());
    });

    [Fact]
    public void Files_are_replaced_whole_and_no_failure_is_thrown() => Launch.Bare(game =>
    {
        var (folder, file) = (game.DataFile("a/b"), game.DataFile("a/b/file"));
        FileUtils.CheckDirectory(folder);
        FileUtils.SaveFile(file, "ten bytes!");
        // Three bytes replace ten; writing over the old content without cutting it would leave
        // seven stale bytes for the read below to find.
        FileUtils.SaveFile(file, [1, 2, 3]);
        // An empty array is refused and reported, and the three bytes already stored survive.
        Assert.False(FileUtils.WriteAllBytes(file, []));
        Assert.True(FileUtils.ReadAllBytes(out var bytes, file));
        Assert.Equal([1, 2, 3], bytes);

        FileUtils.WriteAllText(file, "é");
        Assert.True(FileUtils.ReadAllText(out var text, file));
        // In UTF-8 é takes two bytes, so a length of 2 also rules out a byte order mark.
        Assert.Equal(("é", 2), (text, new FileInfo(file).Length));
        FileUtils.Delete(file);
        Assert.False(FileUtils.ReadAllText(out _, file));
        Assert.Equal(
        [
            $"<color=red>Write All Bytes Fail</color> {file} - 0",
            $"File not found: {file}",
            $"ReadAllText wrong with path: '{file}'",
        ], game.TakeErrors());

        // The path is a folder, so the write throws inside the helper, which turns the exception
        // into false and an error.
        Assert.False(FileUtils.WriteAllBytes(folder, [1]));
        Assert.Contains($"[FileUtils.WriteAllBytes] Exception: path={folder}, err=", game.TakeErrors().Single());
    });

    [Fact]
    public void A_data_list_picks_among_its_locked_items_and_refuses_a_bad_index() => Launch.Bare(game =>
    {
        var numbers = new EvenNumbersUnlocked { data = [1, 2, 3, 4] };
        // Evaluated lazily, so the forty draws happen in the assertion below. A failed pick would
        // show up there as 0.
        var picks = Enumerable.Range(0, 40).Select(_ => numbers.GetRandomNotUnlocked(out var pick) ? pick : 0);
        Assert.Equal([1, 3], picks.Distinct().Order());
        Assert.False(new EvenNumbersUnlocked { data = [2] }.GetRandomNotUnlocked(out _));

        // Index 4 is one past the end of four items: the list reports it and still throws.
        Assert.Throws<IndexOutOfRangeException>(() => numbers.GetItem(4));
        Assert.Equal(["Cannot found item with idx=4, total data length=4"], game.TakeErrors());
    });

    [Fact]
    public void The_asset_loader_answers_later_with_its_copy_or_with_nothing() => Launch.Bare(game =>
    {
        var answers = new List<SceneObject?>();
        Resources.Register("crate", () => new SceneObject("Crate").At(y: 2));
        AddressableLoader.Instance.SpawnAsset<SceneObject>(new AssetReference("crate"), answers.Add);
        AddressableLoader.Instance.SpawnAsset<SceneObject>("ghost", answers.Add);
        // No callback may run inside the SpawnAsset call itself; answers come only as the game
        // steps, and a failed load answers with null.
        Assert.Empty(answers);

        game.Step(3);
        Assert.Equal([Scenes.Objects.Single(live => live.Name == "Crate"), null], answers);
        Assert.Contains("LoadAsset] Exception: Fail to load asset key=ghost, errormsg=", game.TakeErrors().Single());
    });

    private sealed class EvenNumbersUnlocked : AHardData<int>
    {
        public override bool IsUnlocked(int item) => item % 2 == 0;
    }
}
