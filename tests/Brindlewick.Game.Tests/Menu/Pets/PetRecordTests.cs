using System.Reflection;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The pets' progress as the server keeps it: a pet whose record cannot be read is the only one lost.</summary>
public sealed class PetRecordTests : MenuTest
{
    [Theory]
    [InlineData("""{"-11":[1,250,2,3,1,1,1,1],"-10":"broken"}""")]
    [InlineData("""{"-11":[1,250,2,3,1,1,1,1],"-10":[1,5]}""")]
    [InlineData("""{"-11":[1,250,2,3,1,1,1,1],"pet":[1,1,1]}""")]
    public void A_pet_whose_record_cannot_be_read_is_lost_alone(string json)
    {
        game.ExpectReport("a pet is lost");
        var progress = GameCore.db.userData.Progress;
        var member = typeof(DB_UserGameProgress).GetProperty("helpersData_json", BindingFlags.NonPublic | BindingFlags.Instance)!;
        member.SetValue(progress, json);

        Assert.Equal([-11], progress.helpersData.Keys);
        Assert.Equal(3, MenuCore.helper.GetLoadedHelper(-11)!.skills[0].SkillLevel);
    }
}
