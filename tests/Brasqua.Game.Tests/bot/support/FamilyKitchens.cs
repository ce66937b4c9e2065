/*
 * Lists test kitchens as short texts, each under a phrase that tells what sets it apart. A kitchen
 * gives its dishes as sums of food ids, its steps in the same form, and its stations one to a line
 * or parted by semicolons; KitchenSketch turns these into a restaurant table and a kitchen file.
 * Stations are tied together by text alone: an id in Dishes marks a station's food, and plates,
 * members and machines name other stations, as plates=plate* does for the row declared as "plate
 * x3". Renaming a station or changing an id therefore means changing each place in that kitchen
 * that repeats it.
 */
namespace Brasqua.Game.Tests;

/// <summary>Small kitchens that between them have every way of getting food to a customer.</summary>
public static class FamilyKitchens
{
    /// <summary>
    /// A dish is filed under its sum, so no two dishes of a kitchen may add up alike: toppings 1, 2
    /// and 4 on 3100 give 3100 to 3107, one sum for each choice. The same sums stand in
    /// cookableFoodIds, where 52361 is 52300+61 and 52423 is 52300+61+62. A station id that is in
    /// no dish becomes a machine; in the first kitchen these are 200, 210, 201, 211, 230 and 220.
    /// Put one space between words and leave no blank line or closing semicolon, since each piece
    /// must have a name and a class. A repeated phrase would silently replace the earlier kitchen.
    /// </summary>
    public static readonly Dictionary<string, KitchenSketch> All = new()
    {
        ["buns that come by themselves"] = new(
            "2000 2100+6 2100+6+7 2100+6+8 2100+6+7+8 2200+31 2200+31+32 2300", Steps: "2100 2200", """
            plate x3 ServePlateController id=200; plates PlateLevelController machineId=200 members=plate*
            buns BunMachine id=200 foodId=2100 plates=plate*
            pan x3 GrillPorkMachine id=210 foodId=6 plates=plate*; pans MultimachineLevelController members=pan*
            meat IngredientHolder id=6 machines=pan*
            salad ToppingIngredient id=7 plates=plate*; tomato ToppingIngredient id=8 plates=plate*
            board x3 ServePlateController id=201; boards PlateLevelController machineId=201 members=board*
            rolls BunMachine id=201 foodId=2200 plates=board*; ketchup ToppingIngredient id=32 plates=board*
            grill x3 SausageMachine id=211 foodId=31 plates=board*; grills MultimachineLevelController members=grill*
            sausages IngredientHolder id=31 machines=grill*
            fries x3 ServePlateController id=230; fryer FrenchFriedMachine id=230 foodId=2300 plates=fries*
            cola x3 WaterMachine id=220 foodId=2000; fountain MultiWaterMachine members=cola*
            """),
        ["toppings in any order"] = new(
            "3100 3100+1 3100+2 3100+4 3100+1+2 3100+1+4 3100+2+4 3100+1+2+4 3200 3200+8 3300", Steps: "", """
            plate x3 ServePlateController id=200; plates PlateLevelController machineId=200 members=plate*
            iron x3 WaffleMachine id=210 foodId=3100 plates=plate*; irons MultimachineLevelController members=iron*
            batter IngredientHolder id=3100 machines=iron*
            cream ToppingIngredient id=1 plates=plate*; nuts ToppingIngredient id=2 plates=plate*
            pan x3 SausageMachineLevel id=211 foodId=4 plates=plate*; pans MultimachineLevelController members=pan*
            bananas IngredientHolder id=4 machines=pan*
            cone x3 ServePlateController id=220; churn IceCreamMachine id=220 foodId=3200 plates=cone*
            sauce ToppingIngredient id=8 plates=cone*
            glass x3 JuicePlateController id=230; juicer JuiceMachineController id=230 foodId=3300 plates=glass*
            """),
        ["ovens, pots and pourers"] = new("4100 4100+1 4200 4300 4400 4500", Steps: "", """
            plate x3 ServePlateController id=200; plates PlateLevelController machineId=200 members=plate*
            oven ApplePieMachineLevel machineId=210 members=pie*; pie x3 ApplePieMachineController id=210 foodId=4100 plates=plate*
            dough IngredientHolder id=4100 machines=pie*; cream ToppingIngredient id=1 plates=plate*
            slice x3 ServePlateController id=220; cake CheeseMachineController id=220 foodId=4200 plates=slice*
            cheese IngredientHolder id=4200 machines=cake
            platter x3 KingCrabPlateController id=231; platters PlateLevelController machineId=231 members=platter*
            pot x3 CrabMachineLevelController id=230 foodId=4300 plates=platter*; pots CrabMachineLevel machineId=230 members=pot*
            tank IngredientKingCrabController id=4300 machines=pot*
            cup x3 CocktailPlateController id=240; shaker CocktailMachineController id=240 foodId=4400 plates=cup*
            soda x3 SodaPlateController id=250; fountain SodaMachineController id=250 foodId=4500 plates=soda*
            """),
        ["trays of toppings"] = new("8000 8100 8100+1 8100+2 8100+1+2 8200 8300", Steps: "1 2", """
            plate x3 ServePlateController id=200; plates PlateLevelController machineId=200 members=plate*
            board x3 Zone5Res1SashimiMachine id=210 foodId=8100 canCook=true plates=plate*
            boards MultimachineLevelController members=board*
            tray AsparagusIngredientPlate id=1 idMachine=220 slots=3 plates=plate*; steamer CurryMachine id=220 foodId=1 plates=tray
            sauce x3 CookedTopping id=230 foodId=2 subId=1 plates=plate*; sauces CookedToppingController members=sauce*
            pot TuongDenMachine id=230 foodId=2 plates=sauce*
            gratin x3 ServePlateController id=240; oven OvenMachineController id=240 foodId=8200 plates=gratin*
            wine WineMachine id=250 foodId=8000 slots=3
            bowl x3 ServePlateController id=260; shaver x3 BingsuMachine id=260 foodId=8300 plates=bowl*
            """),
        ["dishes that are cooked whole"] = new("17000+1 17000+1+2 17000+1+4 17000+1+2+4 18800 18900", Steps: "17000", """
            peel x3 PizzaPlateController id=200 machines=oven*; peels PizzaController machineId=200 members=peel*
            dough IngredientsPizzaHolder id=200 foodId=17000 plates=peel*; oven x3 PizzaMachineController id=210
            sauce ToppingIngredientPizza id=1 plates=peel*; ham ToppingIngredientPizza id=2 plates=peel*
            basil ToppingIngredientPizza id=4 plates=peel*
            grill x3 HauChickenMachineController id=220; grills MultiMachineChickenController machineId=220 members=grill*
            oysters IngredientHauChicken id=18800 machines=grill*; wings IngredientHauChicken id=18900 machines=grill*
            """),
        ["one tap for a row"] = new("9100+1 9100+1+2 9200 9300 9400 9500", Steps: "9100", """
            plate x3 ServePlateController id=200; plates MultiServePlateLevelController members=plate*
            buns BurgerBunHolder id=200 foodId=9100 plates=plate*; pickle ToppingIngredient id=2 plates=plate*
            pan x3 ServePlatePizzaController id=210 foodId=1 plates=plate*; pans MultiMachineController members=pan*
            meat IngredientHolder id=1 machines=pan*
            skewers YakitoriServePlateController id=220 foodId=9200 idMachine=220 slots=5
            grill YakitoriMachineController id=220 foodId=9200 slots=3 plates=skewers; chicken IngredientHolder id=9200 machines=grill
            tray x3 ServePlateController id=230; trays MultiServePlateCtr members=tray*
            griddle TakoyakiMachineController id=230 foodId=9300 plates=tray*; batter IngredientHolder id=9300 machines=griddle
            cup x3 ServePlateController id=240; teapot KouchaMachineController id=240 foodId=9400 plates=cup*
            bowl x3 ServePlateController id=250; urn GreenTeaMachine id=250 foodId=9500 plates=bowl*
            """),
        ["two bases for one plate"] = new("1402100 1402100+1 1402200 1402200+2 5100 5200+4", Steps: "5200", """
            plate x3 ServePlateController id=200; plates PlateLevelController machineId=200 members=plate*
            dark R1402ChocolateServePlate id=210 foodId=1402100 slots=3 plates=plate*
            white R1402ChocolateServePlate id=210 foodId=1402200 slots=3 plates=plate*
            melter R1402ChocolateMachine id=210 plates=dark,white
            cocoa R1402ChocolateIngredientHolder id=1402100 machines=melter
            milk R1402ChocolateIngredientHolder id=1402200 machines=melter
            nuts ToppingIngredient id=1 plates=plate*; berries ToppingIngredient id=2 plates=plate*
            stand x3 ServePlateController id=220; oven R1402CakeMachine id=220 foodId=5100 plates=stand*
            rolls BunMachine16 id=200 foodId=5200 plates=plate*; icing ToppingIngredient id=4 plates=plate*
            """),
        ["prep plates"] = new("52300+61 52300+61+62 52100 52200", Steps: "52300", """
            prep x3 PizzaPlate id=200 machines=oven*; preps PlateLevelController machineId=200 members=prep*
            dough BunMachine id=200 foodId=52300 plates=prep*
            cheese ToppingIngredient id=61 plates=prep*; ham ToppingIngredient id=62 plates=prep*
            oven x3 PizzaMachine id=5230 cookableFoodIds=52361,52423; ovens MultimachineLevelController members=oven*
            plate x3 ServePlateController id=201; plates PlateLevelController machineId=201 members=plate*
            pot x3 LobsterMachine id=210 foodId=52100 plates=plate*; pots MultimachineLevelController members=pot*
            pan x3 NoiTokkboki id=220 foodId=52200 plates=plate*; pans MultimachineLevelController members=pan*
            pasta IngredientHolder id=52100 machines=pot*; rice IngredientHolder id=52200 machines=pan*
            """),
    };
}
