namespace Brasqua.Game.Kitchen;

/// <summary>Stations use only the members of their lists that are shown, and try them in order.</summary>
internal static class StationRows
{
    extension<T>(T[] row) where T : Station
    {
        /// <summary>The one layout rule: the first so many are shown, the others hidden.</summary>
        public void ShowFirst(int count)
        {
            for (var i = 0; i < row.Length; i++)
                row[i].Show(i < count);
        }

        /// <summary>For the locks that stand in for the hidden ones.</summary>
        public void HideFirst(int count)
        {
            for (var i = 0; i < row.Length; i++)
                row[i].Show(i >= count);
        }

        public T? FirstShown(Func<T, bool> test) => row.FirstShown(test, static (station, passes) => passes(station));

        public T? FirstShown<TArgument>(TArgument argument, Func<T, TArgument, bool> test)
        {
            foreach (var station in row)
            {
                if (station.IsShown && test(station, argument))
                    return station;
            }

            return null;
        }

        /// <summary>What one tap does that is offered to the first so many, until one acts on it.</summary>
        public TapPreview PreviewShared(int count)
        {
            var fallback = TapPreview.Nothing;
            for (var i = 0; i < Math.Min(count, row.Length); i++)
            {
                var preview = row[i].IsShown ? row[i].PreviewTap() : TapPreview.Nothing;
                if (preview.Effect is not (TapEffect.Nothing or TapEffect.Toss))
                    return preview;
                if (fallback.IsNothing)
                    fallback = preview;
            }

            return fallback;
        }
    }

    extension(Plate[] plates)
    {
        public Plate? FirstWithRoom() => plates.FirstShown(static plate => plate.HasRoom);

        public bool StoreOnFirst(int id) =>
            plates.FirstShown(id, static (plate, food) => plate.StoreCookedFood(food)) != null;

        public void StoreOnAll(int id)
        {
            foreach (var plate in plates)
            {
                if (plate.IsShown)
                    plate.StoreCookedFood(id);
            }
        }

        public bool AddToFirst(int id) =>
            plates.FirstShown(id, static (plate, food) => plate.AddIngredient(food)) != null;

        public TapPreview PreviewStore(int id) => TapPreview.On(plates.FirstWithRoom(), TapEffect.Place, id);

        public TapPreview PreviewAdd(int id) =>
            plates.FirstShown(id, static (plate, food) => plate.activeFood?.CanMerge(food) == true) is { } target
                ? new(TapEffect.Add, id, target, target.HeldFoodId + id)
                : TapPreview.Nothing;
    }
}
