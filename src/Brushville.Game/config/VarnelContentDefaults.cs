namespace Brushville.Game.Config;

/// <summary>The built-in JSON texts of the longer content tables of the remote configuration.</summary>
public static class VarnelContentDefaults
{
    /// <summary>The walls of the first eleven houses, in playing order.</summary>
    public const string LevelsFromLauncher = """{"houses":[{"level":1,"walls":["Walls/4x4/1","Walls/4x5/12","Walls/4x4/filled/1","Walls/4x5/filled/2"]},{"level":2,"walls":["Walls/4x5/9","Walls/4x5/8","Walls/4x5/7","Walls/4x5/filled/2"]},{"level":3,"walls":["Walls/4x5/11","Walls/4x5/5","Walls/4x5/10","Walls/4x5/filled/2"]},{"level":4,"walls":["Walls/7x5/3","Walls/7x5/4","Walls/7x5/filled/1","Walls/7x5/filled/2"]},{"level":5,"walls":["Walls/5x6/2","Walls/5x8/1","Walls/5x6/filled/3","Walls/5x8/filled/2"]},{"level":6,"walls":["Walls/7x6/5","Walls/7x6/3","Walls/7x6/7","Walls/7x6/filled/2"]},{"level":7,"walls":["Walls/5x8/7","Walls/5x8/2","Walls/5x8/filled/2","Walls/5x8/filled/1"]},{"level":8,"walls":["Walls/8x8/6","Walls/8x7/8","Walls/8x8/1","Walls/8x7/filled/2"]},{"level":9,"walls":["Walls/10x7/6","Walls/10x7/2","Walls/10x7/filled/3","Walls/10x7/filled/2"]},{"level":10,"walls":["Walls/6x6/3","Walls/6x6/1","Walls/6x6/5","Walls/6x6/filled/2"]},{"level":11,"walls":["Walls/12x7/6","Walls/12x7/1","Walls/12x7/filled/2","Walls/12x7/filled/3"]}]}""";

    /// <summary>Ten city houses, ten upgrade prices each, in gems, written as JSON strings.</summary>
    public const string CityHousePrices = """{"houses":[{"house":1,"upgrade_prices":["50","50","75","150","225","350","500","725","975","1250"]},{"house":2,"upgrade_prices":["50","100","150","300","440","600","800","1050","1325","1650"]},{"house":3,"upgrade_prices":["75","150","275","450","600","800","1050","1350","1700","2250"]},{"house":4,"upgrade_prices":["100","200","350","580","760","1000","1300","1660","2100","2750"]},{"house":5,"upgrade_prices":["125","300","500","725","950","1200","1550","1970","2500","3000"]},{"house":6,"upgrade_prices":["150","400","680","840","1080","1400","1800","2280","2840","3480"]},{"house":7,"upgrade_prices":["175","475","790","970","1240","1600","2050","2590","3220","3940"]},{"house":8,"upgrade_prices":["200","550","900","1100","1400","1800","2300","2900","3600","4500"]},{"house":9,"upgrade_prices":["225","600","1025","1250","1575","2000","2550","3225","4150","5000"]},{"house":10,"upgrade_prices":["250","700","1050","1400","1900","2350","3000","3775","4525","5550"]}]}""";

    /// <summary>The fourteen prestige thresholds, written as JSON strings.</summary>
    public const string CityPrestigeLevels = """{"prestige_values":["100","500","1500","3000","6000","11000","17500","25000","35000","50000","75000","110000","150000","200000"]}""";
}
